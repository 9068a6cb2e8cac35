// A long, low neck with peg teeth at its end, and a whip of a tail that loops over the back.
skull: at 118,26 rot 10
  plate 0,3 2,0 7,-1.5 11,1 15,4 21,6 21,9.5 11,9 1,10 holes 5,4,4.8 | 10,3.5 14,5.5 13,7 10,7 teeth 14,9 21,9 2,3
jaw: mandible 1,10 18,3.4 open 22
neck: spools 72,51,7.5 86,52,7 99,47,6.5 108,37,5.5 114,31,5 120,30,4.5 length 1.1
back: spine 34,48,5,6,0 46,45,5,7 59,47,5,6 72,51,5,4
chest: ribs 53,64 60,72 68,73 74,68
tail: spine 3,30,3.5,0,0 8,43,4.5,1,2 20,50,5,3,5 33,48,5,5,6
tail whip: spine 30,5,2.5,0,0 15,8,3 5,19,3 3,30,3.5 pitch 4
  horn 30,5,2.5 46,9,2 58,18,1.6 59,27,1.4 51,28,1.2 51,19,1.2 63,9,1 82,7,1 96,12,1 seamless
hip: pelvis 40,55,18 of=giant
leg: limb 40,55,5.5 45,74,4.5 43,93 foot=pad
far leg: limb 39,57,5 34,76,4.5 24,93 foot=pad
arm: blade 71,53,8 78,64
  limb 78,64,4.5 73,78,4 70,93 foot=pad
far arm: limb 79,63,4.5 85,78,4 90,93 foot=pad
