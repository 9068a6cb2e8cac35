// A great sail, a long narrow snout with a little crest, short legs and a paddle of a tail.
skull: at 99,31 rot 6
  plate 0,5 2,1.5 7,0 10,.5 12,-3 15,-4 18,-2 19,3 26,4.5 33,5 37,4 39.5,7 38,11 34,11 32,8.5 28,10 15,10.5 8,11 3,13 0,12
    holes 2.5,4.5 4,4.5 4,10 2.5,10 | 8.5,5,4.8 | 13,4.5 20,6.5 20,8 13,8 | 23,6 27,6.6 27,7.4 23,7.2 lines 13,-2 14,1
    teeth 15,10 30,10 3,3 | 33,10 39,10 2,3
jaw: mandible 1,13 37,5 open 17 bite 3,3
neck: spine 88,54,5,3,0 94,50,4.5,1 95,42 100,36 pitch 4
back: panel 36,54 37,35 43,19 53,9 65,6 77,10 86,22 90,42 88,54 smooth
  row 41,54,26,0 47,54,39 53,54,45 59,54,48 65,54,49 71,54,48 77,54,45 83,54,37 89,54,19 of=rod dz -1
  spine 42,54,5,0,0 64,53 87,54
chest: ribs 64,67 73,74 85,70 sweep 0
arm: blade 86,56,4 91,64
  limb 92,65,3.4 95,75,3 104,76 fingers 3 size 12 spread 40
tail: spine 1,71,1,0,0 8,66,2,6,5 20,61,3.5,10,8 32,56,4.5,10,8 41,54,5,7,6 pitch 4 lean -.4
hip: pelvis 50,58,19 of=hunter
leg: limb 50,58,5 60,73,4 54,85,3.4 60,93 foot=claws
far leg: limb 49,60,4.5 45,75,3.6 35,83,3 35,93 foot=claws size 13
