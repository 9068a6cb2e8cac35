// A bull's horns over a very short, deep skull, stubs for arms, and a sprinter's legs.
skull: at 82,9
  horn 14,3,5 20,0,4 23,-3,2.5 23,-7,1 far
  plate 0,6 2,2 8,0 15,1 21,3 25,7 26,14 23,16.5 14,16 9,16 4,19 0,18
    holes 2.5,7 4.5,6.5 5,15 2.5,15.5 | 7.5,6 11.5,6 10.5,13 8.5,13 | 14,7 17,7 19,12.5 13.5,12.5 | 21,7 22.5,8 23,10.5 21,10
    lines 16,3 17,4 | 19,4 20,5 teeth 10,16 25,16 3,3
  horn 9,3,6 3,1,5 -1,-2,3.5 -1,-7,1 seam 1
jaw: mandible 1,19 23,6 open 20 bite 3,2
neck: spine 69,28,4.5,2,0 76,25,5,2 83,18
back: spine 50,26,4,3,0 60,27 68,28
chest: ribs 57,39 64,45 72,42 sweep 0
arm: blade 71,30,3 75,37
  limb 76,38,2 78,43 fingers 2 size 3.5 spread 70
tail: spine 1,16,1,0,0 10,21,2,1,1 23,25,3.5,3,4 39,26,4.5,4,6 lean -.4
hip: pelvis 45,29,20 of=hunter
leg: limb 45,29,4.5 57,47,3.4 62,63,3 72,73 foot=claws size 12
far leg: limb 44,31,4.5 38,50,3.4 21,49,3 13,61 fingers 2 size 9
