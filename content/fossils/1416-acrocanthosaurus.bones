// A high ridge along neck, back and hips, and a long low skull. It stalks with its head down.
skull: at 99,39 rot 10
  plate 0,6 2,2 7,1 9,-1 15,-1 18,1 29,3 36,5 40,9 40,13 31,15 22,15 16,14 10,15 4,18 0,17
    holes 3,6 5.5,5.5 6,13 3,14.5 | 9,3.5 14,4 13,11.5 10.5,11.5 | 17,4.5 23,5 30,9 29.5,11.5 17,11.5 | 33,7 36,8 37,10 33.5,9.5
    teeth 15,15 39,14 3,3
jaw: mandible 1,18 36,6.5 open 12 bite 3,2
neck: spine 81,35,5.5,13,0 92,40,5.5,9 101,45,5,4
back: spine 41,30,5,13,0 55,29,5,14 70,31,5,14 79,34,5,14
chest: ribs 63,50 71,61 84,61 sweep 0
arm: blade 82,40,4 87,52
  limb 88,53,3 85,64,2.5 92,70 fingers 3 size 9 spread 42
tail: spine 2,13,1,0,0 7,22,2.5,0,1 19,29,3.5,5,4 40,30,5,13,7
hip: pelvis 50,35,24 of=hunter
leg: limb 50,35,5.5 62,60,4.5 53,79,3.6 61,93 foot=claws
far leg: limb 48,38,5 43,61,4.2 27,75,3.6 28,93 foot=claws
