// A muzzle wider than its skull, with a straight comb of teeth, grazing at the floor.
skull: at 120,58
  plate -6,3 -3,-1 4,-1 7,3 8,10 8,15 16,19 18,24 -16,24 -14,19 -7,15 -7,10
    holes -3,7,4.8 | 4,7,4.8 | -5,15 -2,13 -2,19 -8,19 | 3,13 6,15 9,19 3,19 lines -13,22 16,22 teeth -16,24 17,24 2,3
jaw: plate -16,31 18,31 15,35 -13,35 teeth -15,31 16,31 2,-2
  horn -13,21,3 -16,27 -15,32 far
  horn 15,21,3 17,27 16,32 far
neck: spools 82,34,8 96,33,7 108,38,6.5 116,48,6 120,60,5.5 length 1.05
back: spine 40,31,5,6,0 53,27,5,8 68,29,5,7 82,34,5,4
chest: ribs 60,50 67,60 76,62 84,56
tail: spine 2,5,1,0,0 5,17,2.5 13,29,4,1,2 26,34,5,4,5 39,31,5,6,6
hip: pelvis 46,39,21 of=giant
leg: limb 46,39,6 47,66,5 36,93 foot=pad
far leg: limb 48,41,5.5 58,67,4.5 57,93 foot=pad
arm: blade 79,37,10 89,52
  limb 89,52,5 86,70,4.5 92,93 foot=column
far arm: limb 86,52,5 77,71,4.5 75,93 foot=column
