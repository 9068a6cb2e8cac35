// Bands of armour, a pair of long horns curving back from the shoulders, and an upturned snout.
skull: at 61,32
  plate 0,2 3,-.5 8,0 12,3 15,3 17,1 17.5,5 14,7.5 3,9 0,8 holes 5,3.5,4 | 10,4 14,4.5 13,5.8 10,5.8
jaw: mandible 1,9 14,4 open 14 pointed
armour horns: horn 53,31,6 52,21,5 46,13,3.4 37,10,1
  row 58,33,7,5 of=hook width 4
far plates: horn 56,30,5 58,19,4 55,10,3 48,4,1
armour: z 4.2 horn 20,34,6 30,29,8 42,29,8 52,32,7 60,36,5
    cracks 24,26 26,38 | 28,24 30,36 | 33,24 34,35 | 38,23 38,35 | 43,24 42,35 | 48,25 46,36 | 57,29 55,39
  row 23,30,5,-35 29,26,6,-25 35,25,6,-20 41,25,6,-15 of=tooth dz -.1
back: spine 24,34,3,0,0 38,31 54,35 62,37
chest: ribs 31,42 38,45 47,44
tail: row 6,43,4,-50 11,39,4,-40 17,34,5,-35 of=tooth dz -.2
  spine 8,55,1,0,0 2,52,2 5,45,4 13,39,5 21,34,5.5
hip: pelvis 24,38,12 of=flat
leg: limb 24,38,3 29,47,2.5 22,58 foot=paw
far leg: limb 26,39,2.5 35,49 35,58 foot=paw
arm: limb 52,39,3 47,48,2.5 49,58 foot=paw
far arm: limb 54,39,2.5 58,48 62,58 foot=paw
