// A sail of a crest stretched between two bony spars, over a short, downturned beak; on all fours.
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
  limb 31,57,2.5 37,64,2 29,68 30,73 foot=splay
far leg: limb 30,57,2 23,64 17,73 foot=splay
arm: limb 54,50,3 51,60,2.5 63,64,2 67,73 foot=splay
wing: horn 65,70,3 47,49,2.6 dz -6
  horn 47,49,2.6 31,34,2.2 12,26,1 dz -6
  panel 64,69 47,49 31,34 12,26 24,38 30,54 38,63 52,65
    lines 20,32 28,42 | 30,38 34,52
far arm: limb 57,50,2.5 63,56 75,60,2 80,73 foot=splay
