// A huge deep beak on a thick neck, stub wings, stout legs and hardly any tail.
skull: at 42,1
  plate 0,7 2,3 7,1 13,1 14,7 13,13 6,13 1,12 holes 7.5,6.5,5 lines 3,11 11,11
  plate 13,1 19,0 25,2 30,7 32,12 31,15 28,13 13,13 seam 1 holes 16,5 19,5.5 19,7 16,7 lines 20,3 25,5 28,9
jaw: plate 3,14 12,14 20,16 29,17 26,21 18,22 10,20 4,17 cracks 14,15 13,20 hollows 6,15.5 11,16 11,18
neck: spine 44,31,4,0,0 46,25 41,17 43,10
back: spine 27,29,3.5,1,0 36,29 44,31
chest: ribs 34,38 40,41 46,38 sweep 0
wing: limb 46,32,2 51,38 57,35 fingers 1 size 4
hip: spine 9,25,1,0,0 12,30,2.5 17,32,3
  plate 15,32 20,27 28,25 33,27 31,31 26,33 20,36 14,37 holes 18,32 22,30 22,32 18,34
leg: limb 26,31,3.4 34,40,3 32,51,2.5 37,58 foot=bird size 13
far leg: limb 25,34,3 24,42,3 17,49,2.5 18,58 foot=bird size 11
