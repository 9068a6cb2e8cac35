// A giant spine sweeps back from each shoulder, over a row of small plates.
skull: stamp 91,37 ..44444.......... .433333444....... 433###3333444.... 433###33333333#4. 43333333333333332 22223222222222232 .232##4#4#4###.2. .23333333333332.. ...2222222222....
neck: spine 73,42,4,0,0 83,45,3.5 92,41,3
back: spine 37,37,4,0,0 49,34 62,36 73,42
chest: ribs 51,51 58,58 69,57
plates: row 22,42,8,-25 30,38,10,-20 39,34,11,-12 49,33,10,-5 of=kite
plates neck: row 85,44,8,15 of=kite
tail: row 6,48,12,-18 10,48,14,0 6,50,8,-150 of=spike width 3.4 dz -.5
  spine 2,50,2,0,0 12,48,3,0,2 24,42,4,0,3 37,37,4,0,4
hip: pelvis 41,40,19 of=grazer
leg: limb 41,40,4.5 46,57,3.6 42,73 foot=toes
far leg: limb 41,42,4 35,58,3.4 26,73 foot=toes
arm: limb 74,52,3.4 70,62,3 76,73 foot=toes
far arm: limb 73,52,3 64,62 60,73 foot=toes
armour: horn 75,48,8 72,35,8.5 61,22,6.5 45,14,3.6 27,13,1 lines 74,44 71,34 61,23 52,18
far plates: horn 78,45,7 80,30,7 73,16,5.5 60,7,3 44,3,1
