// A crocodile's snout and a huge thumb claw. It stoops with a fish in its jaws.
skull: at 70,20 rot 10
  plate 0,4 2,1 7,0 10,-3 13,0 20,3 31,4 36,3.5 38,6 37,9.5 33,9.5 31,7.5 27,9 14,9.5 7,10 3,12 0,11
    holes 2.5,4 4,4 4,9 2.5,9 | 8.5,4.5,4.6 | 13,4 20,5.5 20,7 13,7 | 25,5.5 29,5.7 29,6.6 25,6.6 teeth 14,9 29,9 2,2 | 32,9 37,9 2,3
jaw: mandible 1,12 36,4.6 open 13 bite 2,1
tusk fish: at 99,42 tint=slate plate 0,11 5,19 0,17 -5,19
  plate 0,-8 3,-5 4.5,1 3,8 1,13 -1,13 -3,8 -4.5,1 -3,-5 seam 1 holes .5,-2.5,2 cracks -3,0 0,2 3,0 | 0,4 0,10 | -2,5 2,5 | -1,8 1,8
neck: spine 57,26,4.5,2,0 64,27,4,0 71,25
back: spine 39,22,4,4,0 48,23,4,3 57,26
chest: ribs 47,37 53,44 60,42 sweep 0
arm: blade 57,28,3.5 63,37
  limb 63,38,3.4 62,50,3 71,54 fingers 2 size 8 spread 35
  horn 71,52,3.5 77,50,4.5 83,53,3 85,60,1
tail: spine 1,3,1,0,0 6,11,2 16,19,3.5,2,3 30,22,4,4,5
hip: pelvis 35,26,18 of=hunter
leg: limb 35,26,4.5 46,46,3.6 37,62,3 43,73 foot=claws size 13
far leg: limb 34,28,4 29,48,3.4 17,59,3 17,73 foot=claws size 12
