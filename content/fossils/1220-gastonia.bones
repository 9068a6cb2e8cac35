// Low and broad under tall shoulder spikes, with blades down a tail that has no club.
skull: at 60,36
  plate 0,3 3,-.5 9,-.5 14,3 18,8 18,12 14,10.5 3,11 0,8 holes 7.5,4.5,4.4 | 14,6 16,7 16,8.5 14,8 teeth 6,10 13,10 2,1
  row 2,2,5,-45 3,8,5,-140 of=tooth seam 1
jaw: mandible 4,11 13,4 open 16
armour: horn 39,30,6 35,22,4 30,16,1
  horn 47,31,7 45,19,4.6 39,7,1
  horn 54,35,7.5 56,19,5 54,3,1
  horn 59,38,5 64,31,3.4 68,23,1
armour hip: plate 22,33 24,29 29,26 35,26 36,31 29,33 lines 27,28 27,32 | 31,27 31,31
far plates: horn 50,31,5 50,19,3.4 47,8,1
  horn 57,35,4 61,24,3 62,14,1
back: spine 26,32,3,0,0 38,29 50,33 58,39 65,41
chest: ribs 34,43 41,47 49,46
tail: plate 3,41 2,34 8,39 dz -.5
  plate 9,39 7,28 14,36 dz -.5
  plate 15,36 14,23 22,33 dz -.5
  spine 1,43,1,0,0 8,40,2.5,0,1 16,36,3,0,3 24,33,3
leg: limb 27,34,3.4 29,46,3 24,58 foot=toes
far leg: limb 29,36,3 36,48,2.5 36,58 foot=stub
arm: blade 51,36,3.5 54,42
  limb 54,43,3 49,49,2.5 52,58 foot=stub
far arm: limb 56,43,2.5 59,50 62,58 foot=stub
