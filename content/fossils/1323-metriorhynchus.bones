// A crocodile gone to sea: a slim snout, ringed eyes, no armour, paddles, and a tail that kinks down into a fin. It dives.
skull: at 69,31
  plate 0,2 3,-1 10,-3 17,-2 21,3.5 34,5 37,4 40,6 39,9 14,10 0,11
    holes 2.5,2 6,1 6,6 2.5,6.5 | 37,6.3,1.6 eye 13,3,9 teeth 15,10 39,9 3,3
jaw: mandible 1,11 37,5 open 19 bite 3,2
neck: spine 61,26,4,2,0 70,35 pitch 3
back: spine 34,20,4,3,0 47,19,4.5,3 60,25,4,3
chest: ribs 41,33 47,39 54,40 60,37 bow 2
tail: spine 2,43,1 6,34,2.5 12,26,3,4,1 22,23,3.5,3,3 33,20,4,3,4 lean -.4
  panel 23,21 16,16 9,6 2,3 4,15 6,25 3,34 1,46 10,39 16,31 25,27 lines 11,22 5,8 | 10,25 6,19
hip: pelvis 34,24,14,-10 of=flat
leg: limb 34,26,3 35,37,2.5 30,43
  flipper 28,45,7 22,50,9 13,53,1.5
far leg: limb 37,27,2.5 41,40 39,47
  flipper 38,49,6 34,55,7 28,59,1
arm: blade 60,28,4 63,38
  limb 63,39,3 60,46
  flipper 59,48,6 55,53,7 49,56,1
far arm: limb 64,36,2.5 67,50
  flipper 67,52,5 66,58,7 61,65,1
post 46,20
