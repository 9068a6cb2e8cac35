// From above: a horseshoe shield with swept-back horns and close-set eyes, and a scaled body beating its tail.
skull: plate 39,6 53,6 66,11 75,20 78,28 75,36 66,45 53,50 39,50 50,45 53,39 48,33 46,28 48,23 53,17 50,11
  ridges 49,28 59,28 lines 49,29 59,29 holes 63,24.5,4.2 | 63,31.5,4.2 | 69,28,2.2 hollows 57,12 65,15 71,22 68,22 63,18 56,15 | 57,44 65,41 71,34 68,34 63,38 56,41
back: spine 21,35,8 32,30,12 48,28,16 pitch 4
tail: fin 13,36 15,41 9,46 4,38 2,25 7,30
  spine 3,19,1 7,30,3 13,36,5 20,36,7
arm left: fin 52,18 48,21 37,18 34,12 42,12 50,14 dz -4
arm right: fin 52,38 48,36 37,39 34,45 42,45 50,42 dz -4
post 58,46
