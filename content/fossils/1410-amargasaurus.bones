// Two rows of very long spines stand on a neck that arches down.
skull: at 117,51 rot 22
  plate 0,3 3,-.5 9,-1 14,2 22,5 23,9 12,9.5 1,10 holes 5.5,4,5 | 11,3.5 16,5.5 15,7 11,7 teeth 15,9 22,9 2,2
jaw: mandible 1,10 20,4 open 14
neck: spools 82,47,7 94,41,6.5 106,42,6 114,48,5 119,55,5 length 1
plates: horn 84,45,4 78,30,3 68,20,1
  horn 91,41,4 87,23,3.2 77,8,1
  horn 98,39,4 97,20,3.2 90,2,1
  horn 105,40,4 107,21,3.2 104,3,1
  horn 111,43,4 117,28,3 118,12,1
  horn 116,49,3.6 124,39,2.8 129,27,1
far plates: horn 88,43,3 82,26,2.6 72,13,1
  horn 95,40,3 92,21,2.6 83,4,1
  horn 102,39,3 102,20,2.6 97,2,1
  horn 108,41,3 112,24,2.6 111,7,1
  horn 114,46,3 121,33,2.4 124,19,1
back: spine 40,47,5,8,0 52,43,5,11 66,44,5,9 81,48,5,4
chest: ribs 59,62 66,71 76,72 83,66
tail: spine 9,25,1,0,0 3,35,2 5,47,3 17,54,4,2,3 28,53,4.5,4,4 39,48,5,7,5
hip: pelvis 46,55,18 of=giant
leg: limb 46,55,5.5 48,74,4.5 38,93 foot=pad
far leg: limb 48,56,5 58,75,4.5 58,93 foot=pad
arm: blade 80,50,8 88,62
  limb 88,62,4.5 86,77,4 92,93 foot=pad
far arm: limb 86,62,4.5 79,78,4 76,93 foot=pad
