// A sea snake: nothing but vertebrae and ribs, in two deep waves, with its jaws wide.
skull: at 57,6
  plate 0,3 3,-.5 10,0 18,2 21,5 19,7 8,7 1,8 holes 3,2.5 7,2 7,5 3,5 | 12,3.5,3.6 teeth 7,7 19,7 3,3
jaw: mandible 1,8 20,3 open 32 bite 3,2
neck: spine 61,46,4,2,3 64,38 57,29,4,1,3 51,20,3.5,1,2 52,12,3.5,1,0 58,9 lean -.4
back: spine 21,19,4,2,0 30,18 36,28,4,2,4 40,41,4,2,4 48,49,4,2,0 60,47 lean -.4
  ribs 44,54 51,57 60,55
  ribs 22,27 25,26 29,27
tail: spine 2,47,1 9,50,2,1,1 15,43,3,2,3 15,30,3.5,2,4 20,20,4,2,3 lean -.4
post 25,18 52,50
