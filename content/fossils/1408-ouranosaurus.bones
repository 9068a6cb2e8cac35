// A tall ridge of flat spines from shoulder to tail, and a long flat bill. It walks on all fours.
skull: at 105,43 rot 10
  plate 0,4 3,1 8,0 11,1 14,-2 17,0 19,4 26,7 32,8 34,10 34,13 29,13 23,12 9,13 3,15 0,13
    holes 9,6,5.4 | 2.5,5 4.5,4.5 4.5,11 2.5,11 | 20,7 27,9 27,10 20,9 lines 13,9 18,10 teeth 10,13 21,13 2,1
jaw: plate 2,15 8,14.5 19,15.5 25,15.5 32,15 31,18 21,19 9,20.5 3,18.5 lines 9,17 18,17
neck: spine 88,48,5,4,0 96,53,4.5,1 106,49 pitch 4
back: spine 46,41,5,23,0 55,39,5,27 68,39,5,32 79,43,5,27 87,48,5,12
chest: ribs 62,60 71,71 86,69 sweep 0
arm: blade 82,51,6 90,62
  limb 90,63,4 85,77,3.4 89,93 foot=toes
far arm: limb 91,63,3.6 96,77,3 101,93 foot=toes
tail: spine 1,58,1,0,0 9,55,2.5,3,1 20,49,3.5,10,5 32,44,4.5,17,7 44,41,5,21,7
hip: pelvis 50,45,25 of=grazer
leg: limb 50,46,5.5 56,67,4.5 50,93 foot=pad
far leg: limb 49,48,5 44,68,4.2 31,81,3.4 31,93 foot=pad
