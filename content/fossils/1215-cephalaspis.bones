// From above: a horseshoe shield with swept-back horns and close-set eyes, and a body in rows of scales, beating its tail.
skull: plate 36,6 50,4 63,8 73,16 78,27 73,38 63,46 50,50 36,48 47,44 52,38 49,33 45,27 49,21 52,16 47,10
  ridges 48,27 56,27 holes 62,23,5 | 62,31,5 | 69,27,2.2
  hollows 55,9 64,12 71,20 68,20 62,15 55,12 | 55,45 64,42 71,34 68,34 62,39 55,42
back: plate 23,27 31,23 40,20 50,19 50,35 41,35 33,36 24,37
  cracks 29,24 26,31 30,36 | 34,22 31,30 35,35 | 39,21 36,29 40,35 | 44,20 41,28 45,35 ridges 24,32 33,29 46,27
tail: spine 2,13,1 6,22,3 14,31,5 24,32,8 pitch 3
  fin 15,32 4,19 2,27 4,36 10,42 19,37 dz -2 tint=clay
arm left: fin 52,19 47,20 36,19 29,13 38,11 48,13 dz -4 tint=clay
arm right: fin 52,35 47,35 37,38 31,44 39,45 48,41 dz -4 tint=clay
post 58,46
