// A unicorn's crest leans forward from the brow. It is half reared, with its forefeet off the ground.
skull: at 78,19
  plate 5,2 9,-3 14,-13 19,-18 20,-16 17,-9 14,-2 15,4 lines 10,0 16,-12
  plate 0,4 3,1 9,0 14,2 20,5 26,7 30,9 30,13 26,13 21,11.5 17,12.5 8,13 3,15 0,13 seam 2
    holes 8.5,6.5,5 | 2.5,5 4,4.5 4,11 2.5,11 | 17,6 24,8 25,10 18,8.5 teeth 9,13 18,13 2,1
jaw: plate 2,15 8,15 17,16 22,18 28,18.5 26,21 19,21 8,20.5 3,18.5 lines 9,17 16,18
neck: spine 63,32,4.5,2,0 70,30,4,0 79,25
back: spine 35,43,4,7,0 43,39,4,6 52,35,4,5 62,32,4,3 lean -.3
chest: ribs 52,53 59,54 66,47 sweep 1
arm: blade 62,34,4 69,42
  limb 69,43,3 72,53,2.5 80,58 fingers 3 size 6 spread 28
far arm: limb 70,41,2.5 80,47 89,50 fingers 2 size 6 spread 30
tail: spine 1,58,1,0,0 10,57,2,1,1 22,52,3.5,5,5 34,44,4,7,6 lean -.4
hip: pelvis 40,46,20,-12 of=grazer
leg: limb 40,46,4.5 52,57,3.6 50,73 foot=toes
far leg: limb 40,48,4 39,60,3.6 31,73 foot=toes
