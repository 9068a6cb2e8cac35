// A huge deep beak on a thick neck, stub wings, stout legs and hardly any tail.
skull: at 42,1
  plate 0,7 2,3 7,1 13,1 14,7 13,13 6,13 1,12 holes 7.5,6.5,5 lines 3,11 11,11
  plate 13,1 19,0 25,2 30,7 32,12 31,15 28,13 13,13 seam 1 holes 16,5 19,5.5 19,7 16,7 lines 20,3 25,5 28,9
jaw: plate 3,14 12,14 20,16 29,17 26,21 18,22 10,20 4,17 cracks 14,15 13,20 hollows 6,15.5 11,16 11,18
neck: spine 42,30,4,0,0 43,24 40,17 43,10
back: spine 27,30,3.5,1,0 35,29 42,30
chest: ribs 33,37 39,40 45,38 sweep 0
  horn 46,37,2 43,41,3 38,42,2
wing: limb 44,31,2 50,35 55,31 fingers 1 size 4
hip: spine 9,27,1,0,0 12,32,2.5 17,34,3
  plate 15,33 20,28 28,26 33,28 31,32 26,35 20,38 14,39 holes 18,33 22,32 22,34 18,35
leg: limb 26,33,3.4 34,41,3 28,50,2.5 33,58 foot=bird size 13
far leg: limb 25,35,3 22,43,3 13,49,2.5 13,58 foot=bird size 12
