// All neck and tail: a small head with peg teeth far out in front, and a whip that loops over the back.
skull: at 119,5 rot 8
  plate 0,3 2,0 6,-1.5 10,1 13,3.5 19,5 19.5,8.5 10,8 1,9 holes 4.5,3.6,4.4 | 9,3.5 12,5 12,6.3 9,6.3 teeth 13,8 19,8 2,3
jaw: mandible 1,9 17,3.2 open 24
neck: spools 60,58,7.5 74,55,7 86,46,6.5 95,34,5.5 length 1.25
neck upper: spools 95,34,5.5 102,22,5 110,13,4.5 120,9,4.5 length 1.35
back: spine 26,56,5,5,0 36,53,5,6 48,54,5,5 60,58,5,3 pitch 4
chest: ribs 42,69 48,76 55,77 61,72
tail: spine 3,34,3,0,0 5,46,4,0,1 14,55,4.5,2,4 25,56,5,4,5 pitch 4
tail whip: spine 28,6,2.5,0,0 15,10,3 6,21,3 3,34,3 pitch 4
  horn 28,6,2.5 42,9,2 53,18,1.6 54,27,1.4 46,28,1.2 46,19,1.2 57,9,1 72,5,1 85,8,1 seamless
hip: pelvis 31,62,16 of=giant
leg: limb 31,62,5 38,77,4 37,93 foot=pad
far leg: limb 30,64,4.5 27,79,4 21,93 foot=pad
arm: blade 58,59,7 64,69
  limb 64,69,4 60,80,3.5 58,93 foot=toes
far arm: limb 65,67,4 71,79,3.5 75,93 foot=toes
