// Lyre horns on a lowered head, a hump over the shoulders, and one hoof pawing the ground.
skull: at 62,24
  horn -3,1,4.4 -9,-3,4 -10,-10,3 -6,-16,2 -6,-21,1 seam 0 dz -.1
  horn 5,1,4.4 12,-3,4 14,-10,3 10,-16,2 10,-21,1 dz -.1
  plate -4,-1 1,-2.5 6,-1 7,5 9,8 7,12 5,19 5.5,24 2,26 -2,25 -2.5,19 -5,12 -7,8 -5,5
    holes -3,8.5,4 | 5,8.5,4 | -.5,19 1,17 2.5,19 3,23 -.5,23 lines 1,1 1,13
neck: spine 46,21,4,4,0 53,23,4,1 60,27,4,0
back: spine 11,22,3,1,0 22,22,3,2 33,21,3,6 41,20,3.5,10 47,21,3.5,8
chest: ribs 23,33 30,40 41,41
tail: spine 3,5,1,0,0 2,12,1.5 5,19,2 11,22,2.5
hip: pelvis 13,27,10,25 of=beast
leg: limb 13,27,3.4 19,37,2.5 13,46,2 16,58 foot=hoof
far leg: limb 14,28,3 25,39,2.5 22,48,2 26,58 foot=hoof
arm: blade 41,24,6 46,33
  limb 46,33,3 43,41,2.5 47,49,2 50,58 foot=hoof
far arm: limb 44,33,3 39,42,2.5 41,48,2 35,53 foot=hoof
