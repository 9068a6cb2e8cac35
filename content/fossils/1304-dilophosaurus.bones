// Two half-moon crests and a notch in the upper jaw. Slender, rearing and hissing.
skull: at 74,11
  plate 11,3 13,-4 19,-8 25,-6 29,0 29,5 smooth far
  plate 5,2 0,-2 5,-3 6,-7 10,-9.5 15,-9 20,-5 23,0 24,5 lines 10,0 8,-5 | 13,0 12,-7 | 16,1 16,-6 | 19,2 19,-3
  plate 0,5 2,1.5 8,1 16,2.5 25,4.5 30,5 33,8 32,12 28,12 26,9.5 24,11.5 14,11 8,11 4,13 0,13 seam 1
    holes 2.5,5 4,5 4,10 2.5,10 | 6.5,3.5 11,4 10,9 8,9 | 13.5,5 21,7 20.5,9 13,9 | 27,6.5 30,7 30,8 27,8 teeth 12,11 23,11 3,3 | 27,12 32,12 2,2
jaw: mandible 1,13 29,5 open 24 bite 3,2
neck: spine 62,35,4,1,0 68,31,4,0 68,22 75,16
back: spine 44,42,4,3,0 52,39 61,35,4,2
chest: ribs 52,51 58,53 64,47 sweep 1 bow 2
arm: blade 61,36,3 67,42
  limb 68,43,2 73,50 82,48 fingers 3 size 9 spread 42
tail: spine 8,14,1,0,0 3,24,2 7,37,2.5,1,1 19,45,3.5,2,4 35,44,4,3,5
hip: pelvis 40,45,17,-15 of=hunter
leg: limb 40,45,4 52,56,3 49,67,2.5 55,73 foot=claws size 12
far leg: limb 39,46,3.6 35,59,3 24,63,2.5 23,73 foot=tiptoe size 11
