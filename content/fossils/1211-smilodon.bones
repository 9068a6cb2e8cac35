// Sabre teeth over a jaw dropped wide, a stub of a tail, and the forepaws thrown out in a pounce.
skull: at 53,2
  plate -1,3 3,2 8,0 13,-.5 17,1 21,3 24,5 23,7 25,9 24.5,12 16,12 10,13 5,12 1,9
    holes 12,3.5 15,3 17.5,6 16,8.5 12,8 | 21.5,5.5 24,6 24,8.5 21.5,8 hollows 3,5 8,3 10,4 10,7 4,8 cracks 5,11 9,11 14,10.5 teeth 12,12 17,12 2,2
  horn 20,11,4.4 21.5,17,3.8 20.5,23,2.4 18,28,.8 seam 2
jaw: plate 3,12 7,12 9,17 12,23 15,24 14,28 10,28 6,21 2,16
  stamp 13,21 ..4 .43 43. seamless
back: spine 15,29,3,1,0 25,22,3,2 36,19,3,3 45,16,3,5 55,9,3.5,0
chest: ribs 29,29 36,35 45,33
hip: horn 14,29,2.5 8,27,2 5,22,1.5
  pelvis 16,33,9,20 of=beast
leg: limb 16,33,3 28,41,2.5 22,49,2.5 27,58 foot=paw
far leg: limb 15,34,3 18,44,2.5 11,50,2 14,58 foot=paw
arm: blade 44,19,6 49,27
  limb 49,27,3.4 50,38,3 62,38 fingers 3 size 8 spread 40
far arm: limb 47,28,3 46,42,2.5 56,49 fingers 3 size 8 spread 48
post 40,20
