// A shell of bare struts inside a bony rim, a hooked beak and wing-like flippers.
skull: at 83,13
  plate 0,6 3,1 10,-.5 17,2 23,6 25,11 24,17 21,13 13,13 3,14 0,11 holes 14,6.5,6 | 21.5,8,2.4 lines 4,4 8,6 7,11 | 18,10 20,12
jaw: mandible 3,14 18,5 open 18 pointed
neck: spine 70,27,5 78,26 85,21
back: spine 17,35,4 27,21,5 44,15 60,18 71,28 pitch 5
chest: ribs 27,40 45,43 66,39 width 3 pitch 6 bow 2 sweep -3
armour: spine 14,38,4 28,42,5 46,44 62,41 74,33,4 pitch 6
tail: spine 3,42,1 9,40,2.5 16,36,3.5
leg: horn 25,44,5 21,49,4 18,52,6
  flipper 16,54,7 10,57,8 3,58,2
far leg: horn 32,44,4 33,52
  flipper 32,54,6 28,60,7 22,63,2
arm: z 5 horn 69,38,6 70,45,4.5 67,51,8
  flipper 65,54,9 56,61,11 46,65,8 35,66,1
far arm: horn 73,35,5 81,40,4 86,44,6
  flipper 89,47,7 93,55,8 93,63,6 90,70,1
post 45,44
