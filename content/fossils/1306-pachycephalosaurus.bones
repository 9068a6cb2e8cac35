// A thick dome ringed with knobs. It charges with its head down and its back level.
skull: at 80,17 rot 14
  row 4,7,9,-55 2,10,10,-78 of=spike width 5
  row 23,15,6,25 27,19,5,50 of=spike width 5
  plate 0,10 21,10 25,15 30,20 29,23 22,22 9,22 4,24 0,21 holes 13.5,16.5,5.4 | 3.5,15 6,15 6,20 3.5,20 | 25.5,19.5,2 teeth 13,22 25,22 2,1
  plate 1,7 4,-1 11,-4 19,-2 23,5 22,10 12,10 smooth seam 1 ridges 6,3 9,-1 13,-2 | 7,3 10,0
  row 4,10,4,0 9,11,4,0 14,11,4,0 19,11,4,0 of=scute seam 1
jaw: mandible 2,23 25,5.6 open 5 pointed
neck: spine 66,25,4,2,0 73,27,4,1 79,33
back: spine 47,22,4,3,0 57,22 67,25
chest: ribs 53,37 60,43 66,41 sweep 0
arm: blade 64,27,3 67,39
  limb 67,40,2 65,48 71,53 fingers 3 size 5 spread 45
tail: spine 1,10,1,0,0 10,15,2,1,1 23,20,3.5,3,4 38,22,4,3,5 lean -.4
hip: pelvis 42,26,21 of=grazer
leg: limb 42,27,4.5 53,45,3.4 48,62,3 57,73 foot=claws size 12
far leg: limb 41,29,4 37,47,3.4 24,56,3 19,73 foot=tiptoe size 11
