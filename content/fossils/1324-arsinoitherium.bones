// Two huge cones side by side on the nose, turned to the visitor, and legs like pillars.
skull: at 86,32 mirror 0
  horn -11,4,4.4 -16,-2,1
  plate 0,0 -10,1 -13,6 -14,13 -11,18 -7,21 -6,29 0,30 holes -9.5,12,5 | 0,19 -3,21 -3,25 0,25 teeth -6,30 0,30 2,2
  plate 0,16 -5,12 -9,3 -14,-13 -19,-30 -11,-19 -3,-6 0,1 seam 1 lines -4,6 -11,-13 | -7,1 -12,-11
jaw: plate -12,18 -8,22 -6,33 6,33 8,22 12,18 11,29 6,37 -6,37 -11,29
neck: spine 60,29,5,4,0 67,33,5,2 76,39,5,0
back: spine 15,29,4,2,0 27,26,4,3 42,26,4,5 53,27,4,8 60,29,5,6
chest: ribs 29,43 38,53 52,52
tail: spine 2,17,1,0,0 3,25,2 8,30,2.5 15,29,3
hip: pelvis 18,37,15 of=beast
leg: limb 18,37,5 20,56,4 18,73 foot=pad
far leg: limb 20,38,4.5 30,56,4 33,73 foot=pad
arm: blade 55,29,10 61,42
  limb 61,42,5 60,57,4 66,73 foot=pad
far arm: limb 58,43,4.5 52,58,4 49,73 foot=pad
