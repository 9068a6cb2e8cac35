// Wading, with an upcurved beak and a comb of bristles in its lower jaw.
skull: at 41,15
  plate 0,3 2,-.5 7,-.5 12,3 11,7 2,8 holes 5,3.5,4.2
  horn 10,4.5,4.5 19,4.5,2.6 29,0,2 36,-9,1 seamless
jaw: row 14,13,5,0 23,14,7,-8 31,10,8,-22 36,3,7,-35 of=rod count 11 width 1 tint=rose
  horn 3,9,3 13,13.5,2.6 23,14.5,2.4 31,10.5,2 37,2,1
neck: spine 33,36,3.5 38,32 37,25 41,19 pitch 4
back: spine 10,41,1 17,41,3,1 25,37,3,2 33,36
  ribs 23,44 27,46 33,43
leg: pelvis 19,42,10,-15 of=grazer
  limb 19,43,2 26,48 25,54,1 28,58 foot=splay
  limb 18,43,2 16,50,1 17,58 foot=splay far
wing: limb 31,35,2 24,28 28,15,1 fingers 2 size 4
  horn 28,15,3 18,8,2.4 8,6,2 1,9,1
  panel 31,35 24,28 28,15 18,8 8,6 1,9 10,14 15,23 17,32 17,41
    lines 24,16 11,11 | 24,19 17,22 | 22,28 19,33
arm: limb 32,38,2 34,46 43,49 47,58 foot=splay
