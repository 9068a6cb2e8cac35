// A furrowed fan of a crest curls forward over the eyes. It roars with its head turned up.
skull: at 74,19 rot -18
  plate 8,2 5,-3 6,-8 10,-12 16,-13 22,-11 25,-6 23,-4 20,-6 18,-3 19,3 cracks 10,0 8,-4 9,-8 | 13,0 12,-6 14,-10 | 16,0 16,-6 19,-9
  plate 0,6 2,2 8,1 16,2 25,4 31,6 33,10 32,12.5 22,13 14,12.5 8,13 4,15 0,15 seam 1
    holes 2.5,6 4.5,5.5 4.5,12 2.5,12 | 7.5,4 12,4.5 11,10 9,10 | 15,5 23,7.5 22.5,10 14.5,10 | 27,7 29.5,8 29.5,9.5 27,9 teeth 12,13 31,13 3,3
jaw: mandible 1,15 30,6 open 30 bite 3,2
neck: spine 63,41,4.5,2,0 69,37,4.5,1 71,30 77,25
back: spine 43,38,4,3,0 53,39 62,41
chest: ribs 51,51 58,57 66,54 sweep 0
arm: blade 64,43,3 69,49
  limb 70,50,2.5 73,58,2 81,59 fingers 3 size 7 spread 42
tail: spine 19,12,1,0,0 9,14,1.5 4,23,2.5 10,34,3,1,2 22,38,3.5,3,4 34,38,4,3,5
hip: pelvis 39,41,18 of=hunter
leg: limb 39,41,4.5 50,55,3.4 47,66,3 54,73 foot=claws size 12
far leg: limb 38,43,4 32,56,3.4 20,61,3 16,73 foot=tiptoe size 11
