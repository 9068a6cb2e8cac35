// A horse the size of a dog, with an arched back and toes for hooves, prancing.
skull: at 56,3
  plate 0,3 2,0 7,0 11,3 16,9 20,13 18,14 21,17 21,20 18,20 13,15 7,11 1,8
    holes 7.5,5,4.8 | 16,12 18,14 18,16 16,14 ridges 7,9 12,12 lines 2,3 2,6
jaw: plate 1,8 6,11 11,15 18,22 16,24 10,19 4,18 1,15 0,11 hollows 3,12 6,14 6,16 3,15
neck: spine 46,26,3.5,0,0 47,18,3.5,2 50,10,3.5,2 57,6,3,0
back: spine 16,27,3,1,0 24,22,3,2 34,23,3,2 45,25,3,4
chest: ribs 31,32 36,37 44,36
tail: spine 2,37,1,0,0 4,29,1.5 9,25,2 15,27,2.5
hip: pelvis 17,30,9,15 of=beast
leg: limb 17,30,3 25,39,2 21,47,2 26,58 foot=trotter
far leg: limb 16,31,2.5 17,41,2 12,48 14,58 foot=trotter
arm: blade 43,26,5 49,33
  limb 49,33,2.5 50,39,2 61,37 62,45
  stamp 60,46 .443. 43332 3.3.2 2.2.. dz -.1
far arm: limb 47,33,2.5 44,41,2 46,49 47,58 foot=trotter
