// Low and broad under tall shoulder spikes, with blades down a tail that has no club.
skull: at 60,36
  plate 0,3 3,-.5 9,-.5 14,3 18,8 18,12 14,10.5 3,11 0,8 holes 7.5,4.5,4.4 | 14,6 16,7 16,8.5 14,8 teeth 6,10 13,10 2,1
  row 2,2,5,-45 3,8,5,-140 of=tooth seam 1
jaw: mandible 4,11 13,4 open 16
armour: plate 35,30 32,17 42,28
  plate 41,30 41,18 39,7 46,17 49,32
  plate 49,33 51,19 52,3 56,18 56,36 lines 53,20 53,32
  plate 55,37 59,27 64,19 62,30 60,39
armour hip: plate 22,33 24,29 29,26 35,26 36,31 29,33 lines 27,28 27,32 | 31,27 31,31
far plates: plate 37,28 35,12 44,28
  plate 45,30 46,6 52,30
  plate 53,32 59,10 59,35
back: spine 26,32,3,0,0 38,29 50,33 58,39 65,41
chest: ribs 34,43 41,47 49,46
tail: plate 3,41 2,35 8,39 dz -.5
  plate 8,39 7,30 14,36 dz -.5
  plate 14,36 14,25 22,33 dz -.5
  plate 7,42 6,47 12,40 far
  plate 13,39 12,47 19,37 far
  spine 1,43,1,0,0 8,40,2.5 16,36,3 24,33,3
leg: limb 27,34,3.4 29,46,3 24,58 foot=toes
far leg: limb 29,36,3 36,48,2.5 36,58 foot=stub
arm: blade 51,36,3.5 54,42
  limb 54,43,3 49,49,2.5 52,58 foot=stub
far arm: limb 56,43,2.5 59,50 62,58 foot=stub
