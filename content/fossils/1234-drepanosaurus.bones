// A climber with humped shoulders, a bird's head, one huge claw, and a hook at the end of its tail.
skull: at 57,3 rot -4
  plate 0,4 2,1 7,.5 11,3 20,7 20,8 8,9 1,9 holes 6,4.6,5 | 11,5 14,6.5 11,7
jaw: mandible 2,10 17,3 open 10 pointed
neck: spine 48,20,3,0,0 54,18 56,13 58,9
back: spine 24,25,3,2,0 32,20,3,3 42,18,3,4 49,20,3,2
  plate 38,17 39,11 43,5 46,5 48,10 49,18 cracks 42,9 42,16 | 45,7 45,16
chest: ribs 32,29 38,33 45,31
tail: spine 7,48,3,0,0 6,38,3.5,2,0 13,29,3.5,3,3 24,25,3,3,4
  horn 7,48,4 10,55,3.4 16,56,2.4 19,51,1
hip: pelvis 25,28,10 of=giant
leg: limb 25,29,2.5 31,35,2 25,42 fingers 3 size 6 spread 55
arm: blade 47,21,2.5 50,27
  limb 50,27,2.5 53,35,3 62,29
  horn 62,29,5 68,24,5.5 74,26,3.6 77,35,1
far arm: limb 48,28,2 45,35 51,41 fingers 3 size 6
plates branch: z -9 tint=earth horn 15,46,4 30,45,5 50,45,5 66,44,4 76,41,2 lines 20,46 28,45 | 42,45 53,45
  plate 36,46 43,46 46,54 51,58 35,58 39,54 seamless lines 41,49 43,56
  horn 61,45,3 67,50,2.5 72,51,1.5 seamless
