// A broad flat bill and a little ridge over the eyes. On all fours, it bends over its nest.
skull: at 82,28 rot 24
  plate 0,3 3,0 8,0 11,-3 13,-2 14,2 20,5 27,6 31,8 31,12 26,12 21,11 8,12 3,14 0,12
    holes 9,5,5 | 2.5,4 4.5,3.5 4.5,10 2.5,10 | 19,7 25,8 25,9 19,8.8 teeth 9,12 18,12 2,1
jaw: plate 2,14 8,13.5 18,13.5 22,13.5 28,13 27,16 20,17.5 9,19 3,17
neck: spine 66,27,4.5,2,0 74,31,4,0 82,33
back: spine 35,21,4,5,0 44,20 55,21,4,4 65,26,4,3
chest: ribs 50,39 57,48 66,46 sweep 0
arm: blade 63,30,5 70,41
  limb 70,42,3.4 61,56,3 59,73 foot=stub
far arm: limb 70,43,3 70,57,2.5 68,73 foot=stub
tail: spine 1,36,1,0,0 8,31,2,1,1 19,25,3.5,4,5 34,21,4,5,7 lean -.3
hip: pelvis 39,25,22 of=grazer
leg: limb 39,26,5 45,46,4 38,62,3.4 40,73 foot=toes
far leg: limb 38,28,4.5 34,48,3.6 24,61,3 24,73 foot=toes
chest nest: plate 80.5,64.5,7
  plate 94.5,64.5,7
  plate 87.5,64.5,7 cracks 84,63 86,64 88,62 90,64
  plate 77,73 74,66 80,67 87,69 95,67 100,66 97,73 tint=earth cracks 78,70 82,71 | 90,71 95,70
