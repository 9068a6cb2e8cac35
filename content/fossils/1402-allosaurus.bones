// Horns before the eyes, jaws that gape very wide, and strong arms with three claws. It lunges.
skull: at 98,17 rot -14
  plate 16,3 20,-5 24,3 far
  plate 0,8 2,3 8,1 11,0 14,-7 18,-1 20,1.5 30,3 36,5.5 39,10 39,14.5 30,16 22,16 16,15 10,16 4,20 0,19
    holes 3,7 5.5,6.5 6.5,15 3,16.5 | 8.5,4.5 14,4.5 13,12.5 10.5,12.5 | 17.5,5 22,5.5 28,10 27.5,13 17,12.5 | 31,6.5 34.5,7.5 36,10.5 32,9.5
    lines 14,-3 15,1 | 21,3 29,5 teeth 15,16 38,15 3,4
jaw: mandible 1,20 35,7 open 48 bite 3,3
neck: spine 82,41,5.5,3,0 90,38,5.5,2 94,31 101,26 pitch 4
back: spine 58,36,5,4,0 70,38 81,41
chest: ribs 65,54 73,65 85,63 sweep 0
arm: blade 82,44,4 88,54
  limb 89,55,3.4 91,69,3 102,73 fingers 3 size 14 spread 38
tail: spine 1,7,1,0,0 8,16,2.5 19,26,3.5,2,3 32,32,4.5,4,5 45,35,5,4,6
hip: pelvis 51,38,23,6 of=hunter
leg: limb 51,38,5.5 65,62,4.5 59,81,3.6 68,93 foot=claws
far leg: limb 49,40,5 39,63,4.2 21,74,3.6 14,93 foot=tiptoe
