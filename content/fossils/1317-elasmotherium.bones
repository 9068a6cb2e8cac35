// One colossal horn on a domed forehead, and a high hump to carry it.
skull: at 73,32
  horn 17,5,12 21,-9,8.5 24,-21,4.5 23,-30,1 dz -.1 lines 17,-2 21,-16 | 21,0 23,-10
  plate 0,2 3,-1 7,4 11,2 17,1 23,4 25,10 31,15 35,20 33,21 29,20 32,25 28,26 17,22 7,18 1,13 seam 1
    holes 16,13,5.2 | 27,17 30,18.5 28,21 26,20 hollows 3,5 8,7 10,12 4,11 ridges 5,15 15,18 lines 12,6 17,7 22,8
jaw: plate 4,15 8,19 11,22 17,25 28,30 27,33 17,32 7,29 3,23
  horn 13,22,2 24,27,2 cracks 15,21 14,25 | 18,22 17,26 | 21,24 20,27 seam 1
neck: spine 60,31,5,6,0 68,34,5,2 75,38,5,0
back: spine 14,33,4,2,0 26,30,4,3 39,29,4,6 51,29,4,17 60,31,5,13 lean -.15
chest: ribs 28,46 37,55 52,55
tail: spine 2,52,1,0,0 4,42,2 8,35,2.5 14,33,3
hip: pelvis 17,41,14 of=beast
leg: limb 17,41,4.5 23,54,3.6 17,63,3 20,73 foot=toes
far leg: limb 19,42,4 31,55,3.4 30,64,3 34,73 foot=toes
arm: blade 55,33,9 62,45
  limb 62,45,4.5 56,56,3.6 57,73 foot=toes
far arm: limb 63,46,4 66,58,3.4 71,73 foot=toes
