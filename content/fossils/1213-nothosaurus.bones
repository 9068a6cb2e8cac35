// A long flat skull of interlocking fangs on a supple neck, and webbed feet, paddling up for air.
skull: at 53,7
  plate 0,1 4,-.5 13,1 18,2 23,2 25,4 24,6 10,6.5 0,6.5 holes 2.5,2 9,2 9,4.5 2.5,4.5 | 13.5,3.5,3.2 | 21,3.5,1.6 teeth 9,6 24,6 3,3
jaw: mandible 1,7 24,3.4 open 26 bite 3,2
neck: spine 44,29,3,1,0 48,24 49,16,3,0 54,10
back: spine 22,32,3,2,0 32,29 43,29
chest: ribs 28,39 34,41 41,38
tail: spine 9,10,1 3,17,1.5 4,27,2.5,1,1 12,33,3,2,2 21,32
  pelvis 22,34,9,-10 of=flat
leg: limb 22,36,2 22,44 15,48 fingers 3 size 9 spread 42
  panel 17,47 5,43 3,53 12,58
arm: limb 43,32,2 43,43 51,47 fingers 3 size 9 spread 42
  panel 49,46 61,42 63,53 54,58
far arm: limb 46,29,2 54,33 61,30 fingers 3 size 7 spread 42
post 33,29
