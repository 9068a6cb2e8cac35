// Two huge cones side by side on the nose, two small ones behind, and legs like pillars.
skull: at 72,27
  horn 18,6,11 19,-8,7.5 21,-25,1 far
  horn 7,3,4 6,-5,1 far
  plate 0,1 3,0 8,3 14,3 18,-3 26,-14 35,-23 33,-10 30,3 30,9 32,13 28,12 27,15 32,19 31,22 20,21 9,19 1,15
    holes 14,11,5.2 | 26,13 28,15 27,17 24,16 hollows 3,5 8,6 9,12 3,11 lines 22,5 30,-12 | 27,4 31,-8 ridges 4,15 15,16 teeth 14,21 31,21 2,2
  horn 11,4,4.4 11,-4,1 seam 2
jaw: plate 3,16 8,19 12,24 30,26 30,29 20,31 8,30 3,26 hollows 6,22 9,24 11,27 6,26
neck: spine 60,29,5,4,0 67,32,5,2 74,35,5,0
back: spine 15,29,4,2,0 27,26,4,3 42,26,4,5 53,27,4,8 60,29,5,6
chest: ribs 29,43 38,53 52,52
tail: spine 2,17,1,0,0 3,25,2 8,30,2.5 15,29,3
hip: pelvis 18,37,15 of=beast
leg: limb 18,37,5 17,56,4 10,73 foot=pad
far leg: limb 20,38,4.5 28,56,4 30,73 foot=pad
arm: blade 55,29,10 61,42
  limb 61,42,5 60,57,4 66,73 foot=pad
far arm: limb 58,43,4.5 52,58,4 49,73 foot=pad
