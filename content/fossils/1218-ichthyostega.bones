// A flat head, broad ribs, a fish's tail and paddles behind; it hauls itself up a rock.
skull: at 54,15 rot -8
  plate 0,2 3,-.5 7,0 9,-1.5 13,-1 15,1.5 21,3.5 24,6 24,8.5 10,9.5 0,11 -1,7 1,5
    holes 11,2.8,4.6 | 20,5 22,5.5 22,7 20,6.5 lines 4,2 5,6 3,9 | 5,6 12,7 17,5 teeth 7,9 23,8 2,2
jaw: mandible 1,11 23,4 open 19 bite 2,1
back: spine 25,39,3,2,0 35,31,3,3 45,25,3,2 55,21,3,1
chest: ribs 34,43 41,41 49,36 width 3 pitch 4 bow 2
tail: panel 25,36 18,33 12,28 7,21 2,19 1,30 3,42 9,49 16,50 24,44 smooth
  row 7,36,9,10 12,41,12,0 17,41,9,0 7,37,6,-130 12,41,7,-150 17,42,6,-160 of=rod
  spine 3,24,1,0,0 7,37,2 15,42,2.5 25,39,3
hip: pelvis 26,42,11,-25 of=flat
leg: limb 27,43,2.5 34,48 30,54
  flipper 29,55,4 23,55,6 16,56,4
arm: blade 51,24,5 54,32
  limb 54,32,3 49,39,3 55,48 foot=splay
far arm: limb 56,30,2.5 61,37 65,46 foot=splay
plates log: tint=earth plate 42,49 60,49 62,47 67,47 68,49 68,58 42,58 39,54 cracks 44,52 53,52 | 49,55 61,55 | 57,52 62,52
  plate 64,53 66,49 69,49 71,53 69,58 66,58 cracks 67,52 68,53 67,55 seam 1
