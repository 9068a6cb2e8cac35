// A barrel of very long ribs, a slim toothless snout and four equally long, narrow flippers.
skull: at 101,27
  plate 0,4 3,-1 10,-1.5 16,2 21,6 37,9.5 37,12 18,12.5 3,15 0,12 eye 9,6,10 holes 17,6.5 22,8 22,9 17,8.6
jaw: mandible 2,15 35,4.5 open 10 pointed
back: spine 40,27,5,4,0 56,17,6,5 74,15 90,21,6,4 102,30,5,2 pitch 4
chest: ribs 48,44 60,58 76,62 90,56 98,46 bow 4 sweep -2
tail: spine 3,58,1 9,50,2.5,1,0 17,41,3.5,4,2 28,35,4.5,3,4 39,28,5,4,4 pitch 4 lean -.3
  panel 26,34 16,31 8,22 2,20 7,40 1,62 12,54 20,46 30,42
    lines 14,38 6,25 | 13,41 8,36
hip: pelvis 41,37,14,-30 of=flat
leg: horn 42,39,5 40,46,4 38,50,7
  flipper 37,53,7 32,63,8 25,72,6 17,78,1
far leg: horn 46,42,4 48,54,5
  flipper 48,57,6 47,67,7 42,80,1
arm: blade 94,36,8 96,48
  horn 96,50,6 95,55,5 93,59,8
  flipper 92,62,8 86,73,9 77,82,7 66,88,1
far arm: horn 100,46,4 105,55,6
  flipper 106,58,7 109,68,7 109,77,5 106,86,1
post 62,56
