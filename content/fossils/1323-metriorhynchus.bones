// A crocodile gone to sea: a slim snout, no armour, paddles, and a tail that kinks down into a fin.
skull: at 74,13
  plate 0,2 3,-.5 11,0 16,3 31,4.5 34,6 33,8.5 12,9 0,9.5 holes 2.5,2 7,2 7,6 2.5,6 | 12,4.5,4.6 | 31,6,1.6 teeth 14,9 33,9 3,3
jaw: mandible 1,10 32,4.5 open 19 bite 3,2
neck: spine 64,25,4,2,0 75,19
back: spine 38,38,4,3,0 50,32 63,25
chest: ribs 46,43 54,44 63,37 bow 2
tail: spine 3,55,1 8,46,2.5 13,39,3,5,1 23,40,3.5,3,4 37,38,4,3,4 lean -.4
  panel 24,37 15,33 9,24 4,22 6,38 1,58 10,52 16,45 25,44
hip: pelvis 38,41,14,-20 of=flat
leg: limb 38,43,3 41,53,2.5 36,58
  flipper 34,60,6 28,64,7 20,66,1.5
far leg: limb 41,42,2.5 49,51 50,56
  flipper 50,58,5 48,63,6 44,68,1
arm: blade 62,28,4 66,36
  limb 66,37,2.5 67,43
  flipper 66,45,5.5 63,50,6 59,53,1
far arm: limb 68,31,2.5 74,38
  flipper 75,40,5 78,45,5 78,49,1
post 54,31
