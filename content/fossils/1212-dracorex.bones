// A dragon's head: a flat skull bristling with spikes behind and knobs on the snout, carried high.
skull: at 51,11 rot -8
  horn 5,2,4 1,-4,2.5 -2,-9,1 far
  horn 3,4,4.5 -4,-1,3 -10,-5,1 seam 1
  horn 2,8,4 -4,7,2.5 -9,6,1 seam 1
  row 9,3,7,-25 17,6,7,-10 22,8,6,5 of=spike width 5 seam 1
  plate 0,4 4,1 11,1 16,4 22,6 26,10 25,13 20,12 11,13 5,15 1,12 seam 1
    holes 10.5,6.5,5 | 3,6 5,5.5 5,10 3.5,10 | 21.5,9.5,2 lines 14,7 15,7 | 17,9 18,9 | 8,11 9,11 | 13,10 14,10 teeth 12,13 21,12 2,1
jaw: mandible 3,14 21,4.6 open 14 bite 2,1
neck: spine 47,33,3.5,1,0 51,29,3.5,0 53,21
back: spine 30,31,3,2,0 38,31 46,33,3,1
  ribs 36,41 42,45 48,42 sweep 0
arm: horn 46,33,2 50,38 seamless
  limb 51,38,2 54,44 60,43 fingers 3 size 5 spread 50
tail: spine 1,41,1,0,0 7,36,2 15,33,3,1,2 25,31,3,2,3
hip: pelvis 28,33,15 of=grazer
leg: limb 28,34,3 36,44,2.5 32,52,2 38,58 foot=claws size 9
far leg: limb 27,35,3 25,45,2.5 16,50,2 17,58 foot=claws size 9
