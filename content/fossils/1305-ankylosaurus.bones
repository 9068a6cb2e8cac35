// Low and wide under rows of scutes, with a horned box of a skull and the tail club raised.
skull: at 86,39
  plate 0,3 4,0 12,0 18,3 22,8 22,13 19,14 4,14 0,11 holes 11,6.5,4.8 | 18,8 20.5,9 20.5,11 18,10.5
    lines 7,1 8,3 12,3 13,1 | 12,3 15,6 18,5 | 15,6 15,10 teeth 9,14 18,14 2,1
  horn 5,3,6 2,-2,4 -1,-7,1 seam 0
  horn 5,11,6 2,15,4 -2,18,1 seam 0
jaw: z 5.5 mandible 5,15 16,5 open 12
armour: plate 31,43 34,34 42,27 51,25 51,45 40,46 cracks 41,29 41,45 hollows 37,40,5 | 46,32,5 | 46,41,5 ridges 36,39 37,38 | 45,31 46,30 | 45,40 46,39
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
armour middle: plate 52,24.5 60,24 70,26 70,46 52,45 cracks 61,25 61,45 hollows 56,30,5.6 | 56,39,5.6 | 66,31,5.6 | 66,40,5.6
  ridges 55,29 56,28 | 55,38 56,37 | 65,30 66,29 | 65,39 66,38
armour front: plate 71,27 77,30 83,37 84,44 76,46 71,46 hollows 75,34,4.6 | 77,41,5 ridges 74,33 75,32 | 76,40 77,39
