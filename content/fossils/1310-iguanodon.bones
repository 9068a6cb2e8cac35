// A long horse-like skull, and both thumb spikes held up, in the old upright pose.
skull: at 72,2
  plate 0,4 3,1 10,0 16,3 22,5 27,5 31,9 31,16 28,15 25,13 8,13 3,15 0,13
  holes 9.5,5.5,5 | 2.5,5 4.5,4.5 4.5,11 2.5,11 | 21,7.5 26,7 28,10 23,10 lines 13,9 19,11 cracks 29,11 27,13 teeth 11,13 22,13 2,1
jaw: plate 2,15 8,14 14,16 22,16 28,17.5 26,20 18,20 9,20.5 3,18.5 cracks 23,17 22,19 lines 8,17 17,18
neck: spine 58,26,4.5,2,0 65,21,4.5,0 67,14,4 73,8
back: spine 33,43,4.5,5,0 45,34,4.5,5 57,27,4.5,3 lean -.3
chest: ribs 49,49 56,51 63,44 sweep 2 bow 2
arm: blade 58,29,4 65,38
  limb 66,39,3.4 71,51,3 82,51 fingers 3 size 8 spread 25
  horn 81,49,5 82,45,3.5 82,40,1
far arm: limb 67,35,3 81,34,2.5 96,38 fingers 3 size 8 spread 25
  horn 96,36,5 98,32,3.5 99,26,1
tail: spine 1,68,1,0,0 9,66,2.5,1,0 20,57,4,4,4 32,44,4.5,5,5 lean -.3
hip: pelvis 38,44,20,-25 of=grazer
leg: limb 38,44,5 45,58,4 39,73 foot=pad
far leg: limb 41,45,4.5 56,58,4 58,73 foot=pad
