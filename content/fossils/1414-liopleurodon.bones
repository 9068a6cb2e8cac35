// A skull a third of its length with a rosette of fangs, hardly any neck, and four great paddles, diving.
skull: at 91,36
  plate 0,5 3,0 9,-2 17,0 24,4 35,7.5 42,7.5 47,10 47,13.5 38,14 32,13 20,15 7,15 1,17
    holes 4,4 8,1.5 14,3 13,8 5,9 | 20.5,8,6 | 27,8 31,9 31,10.5 27,10 lines 5,12 16,12 teeth 16,14 34,14 3,3 | 34,14 46,14 4,6
jaw: mandible 2,17 46,7.5 open 24 bite 4,4 solid hollows 5,1 16,2 15,5 6,5
neck: spine 77,30,6,4,0 86,35 94,42,6,2 pitch 4
back: spine 33,24,5,3,0 47,21,6,5 63,23 76,29,6,4
chest: ribs 42,42 52,49 64,51 77,47 bow 4
tail: spine 2,12,1 10,21,3,1,1 21,25,4,2,3 32,24,5,3,4 pitch 4
hip: plate 27,34 33,30 41,36 47,45 43,48 33,42 hollows 32,34 40,39 42,44 35,40
leg: horn 35,39,5 31,45,4 27,49,8
  flipper 24,52,9 17,58,12 9,62,8 2,63,1
far leg: horn 38,22,4 33,15,6
  flipper 31,13,7 25,8,8 18,5,6 11,4,1
arm: plate 63,49 71,43 79,41 85,46 81,52 70,54 hollows 68,49 77,45 80,48 72,51
  horn 76,49,5 73,57,4.5 69,63,9
  flipper 66,67,10 58,75,13 47,80,9 36,81,1
far arm: horn 74,27,4 73,18,6
  flipper 72,15,8 67,9,9 59,5,7 50,3,1
post 55,48 82,50
