// A long tube of a crest sweeping back from the duck's bill, and a deep tail. It strides on two legs.
skull: at 78,13
  plate 0,4 3,1 -3,-2 -13,-5 -22,-4 -24,-7 -22,-10 -12,-11 -1,-8 10,-2 17,4 22,8 27,9 30,11 30,15 27,15 22,13 17,14 8,14 3,16 0,14
  holes 9.5,7.5,5 | 2.5,6 4.5,5.5 4.5,12 2.5,12 | 21,10 25,11 25,11.6 21,11
  lines 17,7 9,1 -2,-5 -13,-8 -21,-7 teeth 9,14 19,14 2,1
jaw: plate 2,16 8,16 18,17 22,18.5 28,18 27,20.5 20,21.5 9,22 3,19.5 lines 9,18 17,19
neck: spine 66,38,4.5,1,0 73,36,4,0 74,28 79,21
back: spine 37,32,4,7,0 46,31,4,7 55,32,4,5 64,37,4,3 lean -.2
chest: ribs 53,47 60,54 68,52 sweep 0
arm: blade 63,39,3.5 70,46
  limb 71,47,2.5 73,55,2 81,57 fingers 3 size 6 spread 35
far arm: limb 72,45,2 79,51 87,50 fingers 2 size 5
tail: spine 1,30,1,0,0 9,35,2,1,2 21,36,3.5,5,6 36,32,4,7,7 lean -.2
hip: pelvis 41,36,21 of=grazer
leg: limb 41,37,4.5 50,52,3.6 45,65,3 50,73 foot=claws size 12
far leg: limb 40,39,4 36,54,3.4 25,62,3 24,73 foot=claws size 11
