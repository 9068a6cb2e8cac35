// A hornless giant of a rhinoceros on long pillar legs, reaching up with two small tusks.
skull: at 96,13 rot -10
  plate 0,3 3,0 12,-1 22,0 31,3 39,5 39,7 31,8 30,10 38,12 45,13 46,18 38,18 24,19 10,19 2,15
    holes 22,9,6.4 hollows 4,5 11,3 16,5 16,11 5,11 ridges 5,14 14,16 24,15 lines 28,13 36,15
  horn 17,20,3.4 34,19.5,3.4 cracks 20,18 20,22 | 24,18 24,22 | 28,18 28,22 | 32,18 32,22 dz -.1
  horn 43,17,4.4 44,21,3.4 43,25,1 seam 1
jaw: plate 4,16 10,19 14,27 30,28 39,29 39,32 28,34 12,36 5,34 3,26 hollows 7,23 11,26 13,32 7,31
  horn 17,26,3 31,27,3 cracks 20,24 20,29 | 24,24 24,29 | 28,24 28,29 dz -.1
  horn 38,30.5,3.4 45,30,1 seam 1
neck: z 2 spools 88,93,12 94,70,11.5 94,46,10.5 99,22,9 length 1.05
back: spine 18,116,6,4,0 34,106,7,6 56,99,7,11 72,95,7,17 88,91,7,5 lean -.15
chest: ribs 42,132 52,148 70,153 90,141 bow 5
tail: spine 2,158,1,0,0 4,144,2.5 8,126,3.5 18,116,5
hip: pelvis 24,127,24 of=beast
leg: limb 24,127,8 35,160,6.5 21,189,5 23,218 foot=pad
far leg: limb 27,129,7 49,161,6 44,190,5 52,218 foot=pad
arm: blade 85,96,17 101,122
  limb 101,122,8 92,151,6.5 93,186,5 91,218 foot=pad
far arm: limb 103,122,7 107,152,6 122,181,5 124,218 foot=pad
