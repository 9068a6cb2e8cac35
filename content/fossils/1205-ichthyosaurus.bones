// A dolphin's shape in mid leap: a needle snout, a huge ringed eye and a tail that bends down into its fin.
skull: at 53,20
  plate 0,4 3,0 8,-.5 12,2.5 15,6 25,9.5 25,11.5 12,11 2,12 0,9 eye 7,5.5,8 teeth 13,11 24,11 2,1
jaw: mandible 2,12 23,3.4 open 13 pointed
back: spine 22,24,3.5,2,0 31,19,3.5,3 42,18 53,23,3.5,2
chest: ribs 26,30 34,36 43,37 50,33
tail: spine 5,46,1 9,38,2 13,32,3,1,1 21,25,3.5,2,2
arm: horn 50,33,4 47,38,5
  flipper 46,40,6.5 41,45,6.5 34,48,1.5
leg: horn 26,31,3 25,34
  flipper 25,35,4 23,39,4.5 20,42,1
panel 58,20 48,11 40,9 34,3 25,1 27,11 18,19 12,27 7,22 1,20 4,35 2,51 10,46 16,38 26,37 36,41 48,41 57,33
post 38,18
