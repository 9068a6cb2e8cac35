// Seen from above: a flat, pitted triangle of a skull, with two tusks standing through the snout.
skull: at 47,28
  plate 2,0 1,-5 3,-8 -1,-13 3,-15 11,-13 21,-9 28,-6 31,-2 31,2 28,6 21,9 11,13 3,15 -1,13 3,8 1,5
    holes 9,-6 12,-7.5 17,-5 16,-2.5 10,-2.5 | 9,6 12,7.5 17,5 16,2.5 10,2.5 | 28,-2,1.5 | 28,2,1.5
    lines 4,0 24,0 | 4,-11 8,-10 | 4,11 8,10 | 19,-5 22,-4 | 19,5 22,4 | 5,-6 6,-3 | 5,6 6,3
  row 25,-5,7,15 25,5,7,165 of=hook width 3 seam 2
chest: row 24,28,8,0 28,28,11,0 32,28,12,0 36,28,11,0 24,28,8,180 28,28,11,180 32,28,12,180 36,28,11,180 of=rod width 2 dz -.5
back: spine 18,28,3.5,0,0 32,28,4 50,28 pitch 4
tail: spine 7,53,1,0,0 2,46,2 4,36,3,1,1 11,31,3.5,2,2 18,29
hip: plate 15,25 19,24 20,29 19,34 15,34 16,29
leg left: limb 17,24,2.5 18,16,2 11,12 fingers 4 size 7 spread 42
leg right: limb 17,34,2.5 21,42,2 17,48 fingers 4 size 7 spread 42
arm left: limb 43,24,2.5 41,13,2 47,8 fingers 4 size 6 spread 42
arm right: limb 43,32,2.5 40,44,2 46,49 fingers 4 size 6 spread 42
post 30,28 58,40
