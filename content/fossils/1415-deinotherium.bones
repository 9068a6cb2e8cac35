// Tusks that curve down and back from the chin, a flat skull, and long legs.
skull: at 93,5
  plate 0,6 2,2 6,.5 14,1 21,2 26,5 24,8 29,11 38,14 41,19 38,23 28,21 18,22 7,22 1,17
    holes 22,13.5,5.6 | 27,12 35,15 37,18.5 30,17 hollows 4,7 9,4 15,6 16,11 12,14 5,13 ridges 4,17 13,18 23,18
  stamp 14,22 4430443044304430 3220322032203220 dz -.1
jaw: plate 4,19 10,22 13,28 26,28 34,27 40,31 43,39 42,45 35,45 33,38 27,35 14,37 6,34 3,28 hollows 7,25 10,27 12,33 7,31 lines 35,31 39,38
  stamp 16,26 443.443.443 332.332.332 dz -.1
tusk: z 4.8 horn 38,44,7 37,54,5.5 32,63,3.6 24,68,1
far tusk: horn 33,40,6 31,50,4.5 26,57,3 19,60,1
neck: spine 76,20,6,7,0 86,19,6,4 95,17,6,0
back: spine 20,27,5,3,0 34,21,5,5 54,19,5,7 75,20,5,10
chest: ribs 38,41 46,52 60,56 73,50 bow 4
tail: spine 3,56,1,0,0 7,46,2 11,33,3 20,27,4 pitch 4
hip: pelvis 24,36,19 of=beast
leg: limb 24,36,6 31,65,4.5 31,93 foot=pad
far leg: limb 23,38,5.5 20,66,4.5 9,93 foot=pad
arm: blade 72,23,13 81,39
  limb 81,39,6 74,64,4.5 70,93 foot=column
far arm: limb 82,40,5.5 90,63,4.5 96,93 foot=column
