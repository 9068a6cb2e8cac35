// From above: a frying pan of broad plates set in a mosaic, with tiny eyes far apart and a short scaled tail.
skull: plate 66,15 73,19 77,26 77,32 73,39 66,43 69,34 69,24 holes 71,20,2.6 | 71,38,2.6 cracks 74,25 75,29 74,33
back: plate 33,20 48,12 66,16 70,29 66,42 48,46 33,38 tint=clay dz -1
  row 38,20,3.5,90 50,16 63,19 67,29 63,39 50,42 38,38 of=scute count 15 seam 1
armour middle: plate 34,29 42,22 55,21 63,25 63,33 55,37 42,36 smooth ridges 37,28 58,28 lines 37,29 58,29 | 45,25 55,24 59,26 | 45,33 55,34 59,32
armour left: horn 65,14,3 54,9,6.5 41,10,6.5 29,17,2 lines 58,11 50,9 40,11
armour right: horn 65,44,3 54,49,6.5 41,48,6.5 29,41,2 lines 58,47 50,49 40,47
tail: fin 15,31 9,21 2,22 5,31 2,40 10,40
  row 17,28,4,-50 29,23,6,-45 of=tooth count 4
  row 17,35,4,-130 29,36,6,-135 of=tooth count 4
  spine 12,31,4 22,31,8 34,29,12 pitch 4
post 47,48
