// A crown of bony antlers, flaring cheeks and tusks on a sprawling barrel of a body.
skull: at 50,17
  plate 12,4 14,-4 13,-13 16,-13 17,-8 22,-13 24,-11 21,-6 25,-5 24,-3 19,-1 17,5 far
  plate 0,6 3,2 12,1 17,5 20,6 22,2 24,7 27,10 28,16 22,18 10,17 2,18
    holes 12.5,8,5.4 | 23,10 25.5,11 25.5,13 23,12.5 hollows 3,6 7,5 7,10 3,11 teeth 12,17 18,17 2,2 | 24,17 28,16 2,2
  plate 4,3 2,-2 -6,-5 -6,-8 0,-7 -2,-14 1,-15 5,-8 7,-15 10,-14 9,-5 10,2 seam 2 lines 5,-5 7,1
  plate 8,12 9,17 4,22 -1,26 -1,21 -5,20 0,14 seam 1
  horn 21,16,3.4 21.5,20,2.8 20.5,24,1 seam 2
jaw: mandible 5,21 20,5.5 open 29 bite 2,2
back: spine 14,31,3,2,0 24,26,3.5,3 38,24,3.5,4 52,26,3.5,2
chest: ribs 22,40 29,46 40,45
tail: spine 1,49,1,0,0 5,44,2 8,36,3,1,1 14,31,3,2
hip: pelvis 15,35,11 of=giant
leg: limb 15,36,3.4 21,46,3 13,58 foot=toes
far leg: limb 17,37,3 27,49,2.5 27,58 foot=stub
arm: blade 42,28,6 45,38
  limb 45,39,3.4 38,47,3 43,58 foot=toes
far arm: limb 47,39,3 53,48,2.5 56,58 foot=stub
