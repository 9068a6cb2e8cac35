// A long shovel of a jaw that ends in two flat teeth, under small upper tusks.
skull: at 62,15
  plate 0,8 1,3 5,0 11,0 17,4 21,8 19,10 24,14 29,19 26,23 17,20 7,20 1,16
    holes 14,11,5.2 hollows 3,7 7,4 9,6 9,13 4,13 ridges 4,16 14,16 lines 19,13 25,19 teeth 12,20 19,20 2,2
tusk: horn 26,19,3.6 33,22,2.8 40,22,1
jaw: plate 3,18 8,20 11,25 19,27 27,31 36,30 39,37 38,45 31,45 22,39 15,33 7,31 3,27 hollows 21,31 28,34 35,33 36,41 30,41
  plate 36,30 45,29 46,35.5 38,37 seam 1 ridges 39,32 44,31
  plate 38,38 46,37 46,43 38,45 seam 1 ridges 40,40 45,39
neck: spine 52,25,5,5,0 58,26,5,3 64,26,5,0
back: spine 13,28,4,2,0 24,23,4,4 38,22,4,6 52,25,5,7
chest: ribs 26,42 34,51 48,50
tail: spine 2,50,1,0,0 3,40,2 7,31,2.5 13,28,3
hip: pelvis 16,36,15 of=beast
leg: limb 16,36,5 25,55,4 31,73 foot=pad
far leg: limb 15,38,4.5 17,56,4 18,73 foot=pad
arm: blade 48,27,10 55,40
  limb 55,40,5 50,56,4 47,73 foot=pad
far arm: limb 56,41,4.5 61,57,4 66,73 foot=pad
