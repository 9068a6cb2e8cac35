// Low and wide under rows of scutes, with a horned box of a skull and the tail club raised.
skull: at 86,39
  plate 0,3 4,0 12,0 18,3 22,8 22,13 19,14 4,14 0,11 holes 11,6.5,4.8 | 18,8 20.5,9 20.5,11 18,10.5
    lines 7,1 8,3 12,3 13,1 | 12,3 15,6 18,5 | 15,6 15,10 teeth 9,14 18,14 2,1
  horn 5,3,6 2,-2,4 -1,-7,1 seam 0
  horn 5,11,6 2,15,4 -2,18,1 seam 0
jaw: z 5.5 mandible 5,15 16,5 open 12
armour: plate 31,43 34,34 42,27 54,24 66,25 77,30 83,37 84,44 76,46 56,45 40,46
  row 37,40,5,-25 45,33,6,-20 56,30,6,-5 67,31,6,10 77,37,6,25 47,41,7,-5 58,39,7,0 69,40,7,5 of=scute seam 0
plates: row 35,34,7,-50 43,28,7,-30 53,25,8,-12 63,25,8,5 73,28,8,25 81,35,7,45 of=tooth
back: spine 34,42,4,0,0 56,34 78,40 88,46
chest: ribs 49,55 57,59 69,58 bow 2
tail: spine 12,20,3.5,0,0 14,31,4 21,40,4.5,1,2 34,43,5,1,3 pitch 3
tail club: plate 1,15 3,9 8,8 10,14 9,21 4,21 smooth hollows 5,15,3
  plate 14,7 19,6 23,11 22,17 16,20 13,14 smooth hollows 18,13,3
  plate 8,6 11,3 14,5 14,14 13,21 10,21 9,14 dz .1 cracks 8,9 15,9 | 8,14 15,14
leg: limb 39,45,4.5 44,59,4 36,73 foot=pad
far leg: limb 42,46,4 52,61,3.4 52,73 foot=toes
arm: limb 76,46,4 72,60,3.4 75,73 foot=toes
far arm: limb 79,47,3.4 84,61 89,73 foot=toes
armour flank: row 38,45,6,-150 48,45,6,-160 58,45,6,-160 68,45,6,-160 of=tooth dz -.1
