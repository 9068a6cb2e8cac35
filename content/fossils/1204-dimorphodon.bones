// A deep puffin's head full of windows, short raised wings and a long stiff tail.
skull: at 49,14
  plate 0,6 3,1.5 9,-.5 17,0 24,4 28,10 28,12.5 14,13.5 4,14 0,12
    holes 3,5 7,3 7,10 4,10 | 9.5,3 14,2.5 14,10.5 9.5,10.5 | 16.5,3 21,5 24.5,10.5 16.5,10.5 teeth 10,13 27,13 3,3
jaw: mandible 2,14 25,4 open 20 bite 3,2
back: spine 29,41,3,1,0 38,36 45,30,3.5,0 49,23
  ribs 35,45 39,45 44,40
tail: spine 2,30,1 9,39,1.5 18,43,2 28,41,3
  pelvis 29,42,10,-20 of=grazer
leg: limb 30,43,2 36,49 30,53,1 33,58 foot=splay
  limb 29,43,2 24,50,1 20,58 foot=splay far
wing: limb 41,33,2 33,27 35,14,1 fingers 2 size 5
  horn 35,14,3 24,10,2.4 13,13,2 4,21,1
  panel 41,33 33,27 35,14 24,10 13,13 4,21 13,21 20,25 25,32 28,40
    lines 31,15 14,18 | 31,18 22,24
far wing: limb 44,31,2 42,20 45,9,1
  horn 45,8,3 36,3,2.4 22,2,1
  panel 44,31 42,20 45,8 36,3 22,2 30,8 34,15
