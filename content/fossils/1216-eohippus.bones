// A horse the size of a dog, with an arched back and toes for hooves, prancing.
skull: at 57,2 rot 30
  plate 0,3 3,0 9,-.5 14,1 21,2 21,3.5 23,4.5 25,6 25,8.5 14,8 6,8.5 1,7.5
    holes 8.5,3.6,4.8 | 20,4 23,5.5 19,6 hollows 2,3 5,2 5,5 2,6 ridges 6,7 15,6
jaw: plate 2,8 7,9 10,10 18,10 24,9.5 23.5,12.5 15,13 9,15.5 5,15 2.5,12
neck: spine 46,26,3.5,0,0 48,18,3.5,2 51,10,3.5,2 58,5,3,0
back: spine 16,27,3,1,0 24,22,3,2 34,23,3,2 45,25,3,4
chest: ribs 31,32 36,37 44,36
tail: spine 2,37,1,0,0 4,29,1.5 9,25,2 15,27,2.5
hip: pelvis 17,30,9,15 of=beast
leg: limb 17,30,3 24,39,2 17,47,2 21,58 foot=trotter
far leg: limb 16,31,2.5 15,41,2 7,47 6,58 foot=trotter
arm: blade 43,26,5 49,33
  limb 49,33,2.5 50,39,2 61,37 62,45
  stamp 60,46 .443. 43332 3.3.2 2.2.. dz -.1
far arm: limb 47,33,2.5 44,41,2 46,49 47,58 foot=trotter
