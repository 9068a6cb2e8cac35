// Forelegs longer than the hind legs, a towering neck, and an arch of bone over the nose.
skull: at 117,3
  plate 0,11 2,7 6,5 8,1 12,-.5 16,1 19,6 21,9 27,11 30,14 29.5,17 16,17 9,16 3,18 1,16 rot 3
    holes 3.5,8.5 8.5,7.5 9.5,9.5 8.5,14 4,13 | 10.5,3 14,2.5 16.5,6 17,8.5 12,8 | 12,11 16,11.5 18,14 12,14 teeth 17,17 28,17 2,2
jaw: mandible 2,18 25,5 open 14 bite 2,1
neck: z 2 spools 95,125,10 108,105,9.5 111,80,8.5 107,56,7.5 108,34,6.5 113,22,6 124,14,5
back: spine 43,148,6,6,0 56,139,6,8 76,130,6,9 95,123,6,7
chest: ribs 66,160 76,171 87,173 101,160
tail: spine 7,128,1,0,0 3,140,2.5 5,154,3.5 14,162,4.5,2,3 26,160,5.5,4,6 40,151,6,5,7
hip: pelvis 50,152,24 of=giant
leg: limb 50,152,6.5 51,185,5 41,218 foot=pad
far leg: limb 53,153,6 66,184,5 65,218 foot=pad
arm: blade 87,129,11 100,148
  limb 100,149,6.5 99,180,5 108,218 foot=column
far arm: limb 97,150,6 89,180,5 86,218 foot=column
