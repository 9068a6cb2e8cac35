// A sea lizard: a long wedge of a skull with a hinged jaw, a long back, short paddles and a tail that bends down.
skull: at 96,17
  plate 0,3 4,0 14,-.5 22,2 34,6.5 42,11 41,13.5 26,14 12,13.5 6,14 3,18 -1,16 1,9
    holes 3.5,3.5 9,2.5 9,7 4,9 | 23,5.5 31,8 31,9.5 23,8 eye 15.5,6.5,8 lines 20,11 36,11.5 teeth 13,14 40,14 3,4
jaw: mandible 2,18 40,7 open 22 bite 3,3 solid cracks 17,0 16,6 hollows 4,1 13,1.5 13,4 5,4
neck: spine 82,28,5,4,0 90,26 98,23,5,2
back: spine 45,40,5,4,0 57,32 69,29 81,28 pitch 4
chest: ribs 54,46 64,51 76,52 88,45 sweep -3
tail: spine 3,69,1 7,59,2.5,1,1 14,51,3.5,6,2 24,49,4,4,5 35,47,4.5,4,5 44,41,5,4,4 pitch 4 lean -.4
  panel 26,47 17,41 11,31 5,28 7,48 1,73 10,66 18,58 28,55
    lines 15,46 8,33
hip: pelvis 46,46,14,-25 of=flat
leg: horn 47,48,4 46,54,3.5 44,58,6
  flipper 43,60,7 38,67,9 29,71,2
far leg: horn 51,48,4 54,57,5
  flipper 54,60,6 52,67,7 47,73,2
arm: blade 84,34,8 86,46
  horn 86,48,5 85,53,4 83,57,7
  flipper 82,60,8 76,68,11 65,73,2
far arm: horn 90,42,4 94,52,5
  flipper 95,55,7 96,63,8 92,71,2
post 68,30 25,50
chain 30,47 82,27
