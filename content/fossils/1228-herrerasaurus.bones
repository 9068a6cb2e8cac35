// A long, boxy skull and long three-clawed hands. It looks back over its own tail.
skull: at 37,2
  plate 26,3 23,0 14,0 3,1 0,3 0,10 12,10.5 19,10 22,12 26,12
    holes 22,3 24,3 24,9 22,9 | 15,2.5 19.5,2.5 19,8 16,8 | 7,4 12.5,3.5 12.5,8 7,7.5 | 2.5,4.5,2 teeth 1,10 16,10 3,3
jaw: plate 26,13 25,17 18,18 3,22 1,19 15,14.5 20,13 holes 18,15 22,14.5 22,16 18,16.5 teeth 2,19 13,15 3,-2
neck: spine 58,31,3.5,1,0 65,27,3.5,0 68,18 66,11 62,7
back: spine 39,31,3,2,0 48,31 57,31
chest: ribs 45,39 51,44 58,41 sweep 0
arm: horn 57,31,2 61,36 seamless
  limb 61,36,2 62,44 69,44 fingers 3 size 9 spread 42
tail: spine 3,17,1,0,0 3,25,2 10,32,2.5,1,2 21,33,3,2,3 32,31
hip: pelvis 35,33,16 of=grazer
leg: limb 35,34,3 45,44,2.5 40,52,2 46,58 foot=claws size 10
far leg: limb 34,35,3 29,45,2.5 19,48,2 17,58 foot=tiptoe size 10
