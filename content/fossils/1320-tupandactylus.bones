// A sail of a crest stretched between two bony spars, over a short, downturned beak; one wing is raised.
skull: at 70,30
  plate 0,5 4,1 14,-1 22,-5 27,-2 30,6 37,16 26,12 14,12 3,13 holes 5.5,6,4 | 10,4 21,1 25,8 11,9.5 lines 27,3 29,10
  horn 24,-2,5 21,-14,2.6 14,-28,1 seamless
  horn 3,4,4 -8,1,2.6 -20,-1,1 seamless
crest: tint=rust fin 14,2 -19,-1 -17,-11 -10,-20 1,-26 14,-28 21,-14 23,-2 pitch 5
jaw: plate 3,13 14,14 25,15 35,20 29,21 25,25 20,20 5,17 hollows 22,18 27,19 25,22
neck: spine 55,48,4.5 63,47 68,42 72,38 pitch 5
back: spine 23,57,1 30,55,3.5,1 42,50,4,2 54,48
chest: ribs 39,58 46,61 53,57 width 1
leg: pelvis 31,56,13,-20 of=grazer
  limb 31,57,2.5 39,64,2 33,68 35,73 foot=splay
far leg: limb 30,57,2 25,65 21,73 foot=splay
arm: limb 54,50,3.5 57,60,3 69,63,2.5 73,73 foot=splay
wing: z 0 limb 53,47,3 45,39,2.5 47,24,2.4 41,13,2 fingers 3 size 5 spread 40
wing finger: z 0 horn 39,14,3 27,7,2.4
  horn 27,7,2.6 14,5,2 2,9,1
  panel 53,48 45,39 47,24 40,14 27,7 14,5 2,9 11,13 17,20 21,29 24,38 25,47 23,56 30,55 42,50
    lines 36,15 24,12 13,11 | 38,19 28,19 19,21 | 41,25 32,29 23,33 | 40,38 32,42 25,46
