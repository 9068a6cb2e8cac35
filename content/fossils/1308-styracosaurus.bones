// Six long spikes round the frill and one tall horn on the nose.
crest: at 68,22
  row 6,2,20,-12 10,2,20,14 of=spike width 4 far
  row 1,17,8,-110 -1,11,15,-82 0,5,19,-54 3,2,22,-28 8,1,21,0 13,4,15,26 of=spike width 5
  plate 9,26 2,21 -2,13 -2,5 3,0 9,-1 14,3 19,14 16,25 seam 1 holes 3,6 7,4 10,7 10,12 6,13 3,10 lines 3,17 9,21 | 13,8 15,15
skull: plate 11,21 14,15 20,13 24,17 31,19 36,23 40,29 40,34 37,39 35,34 31,32 22,33 15,39 13,31 10,27 seam 1
    holes 19,20.5,5.6 | 30,24 34,24.5 35.5,29 30.5,29 lines 38,28 35,32 | 25,24 23,28 17,31 teeth 22,32 31,32 2,1
  horn 29,20,7 31,9,4.4 31,-4,1 seam 2
jaw: z 5.5 plate 15,34 21,35 26,38 34,38 32,42 27,44 20,42 15,39 lines 29,39 28,42
back: spine 27,40,4,3,0 38,34,4,4 52,33,4,4 66,37,4,2 78,44,4,0
chest: ribs 46,50 52,56 63,55
tail: spine 1,62,1,0,0 9,59,2.5 18,50,3,2,2 26,41,4,3,3
hip: pelvis 33,42,21,-15 of=grazer
leg: limb 33,42,4.5 41,57,3.6 31,73 foot=toes
far leg: limb 33,44,4 28,59,3.4 17,73 foot=toes
arm: blade 59,38,5.5 66,49
  limb 66,49,3.6 59,60,3.2 57,73 foot=toes
far arm: limb 68,50,3.4 73,61,3 69,71 foot=stub
