// A sail of rods over a sprawling body, and a deep skull with a step behind the fangs.
skull: at 57,28
  plate 0,5 2,1 6,-.5 10,1 16,2 20,5 21.5,9 21,11 18,11 17,9.5 15,12 8,12 3,14 0,14
    holes 6.5,4.5,4.6 | 2,8 4,8 4,11 2,11.5 | 17,5 19,6 19,7.5 17,7 teeth 6,12 12,12 2,2
  row 14,11,5,180 20,10,4,180 of=spike width 2 seamless
jaw: mandible 1,14 20,4.5 open 22 bite 2,2
plates: panel 17,41 19,28 24,13 30,6 37,3 44,6 50,13 55,27 55,38 36,39 smooth
  row 22,40,23,0 27,39,32,0 32,38,35,0 37,38,37,0 42,38,35,0 47,38,31,0 52,37,21,0 of=rod
back: spine 22,41,3,0,0 34,38 48,38 58,35
chest: ribs 30,47 37,50 46,49
tail: spine 1,42,1,0,0 3,50,1.5 9,50,2.5,1,1 15,45,3,2,2 21,41,3
  pelvis 22,44,11 of=flat
leg: limb 22,45,2.5 27,50 20,58 foot=paw
far leg: limb 24,45,2 33,52 33,58 foot=paw
arm: blade 50,40,3 52,45
  limb 52,45,2.5 46,51 49,58 foot=paw
far arm: limb 53,44,2 57,51 61,58 foot=paw
