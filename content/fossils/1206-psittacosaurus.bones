// A round parrot's skull with a flaring cheek horn, and a brush of bristles on the tail. It sits up.
skull: at 52,3
  plate 0,6 2,3 8,1 14,0 19,1 23,4 25,9 24.5,14 22,18 20,14 13,13 8,14 2,13
  holes 10.5,6.5,5 | 3,6 5,5 5,9.5 3.5,9.5 | 18.5,4.5,2 cracks 23,7 20,9 19,12 lines 15,8 14,11
  plate 4,11 12,11 11,15 3,21 4,15 seam 1
jaw: plate 8,15 13,15 17,17 21,19 19,22 14,22.5 9,20 cracks 17,18 16,21
back: spine 33,38,3,2,0 39,31 44,24,3.5,1 47,17,3.5,0 53,11
  ribs 39,42 43,41 46,37 sweep 5 bow 1
arm: horn 47,25,2 51,30 seamless
  limb 52,31,2 56,38 63,35 fingers 3 size 6 spread 48
tail: row 8,48,11,-28 13,49,20,-24 19,48,27,-17 25,45,27,-10 of=rib count 7 tint=gold dz -1
  spine 1,44,1,0,0 8,49,2 18,49,3,0,2 29,42,3,1,3
leg: pelvis 32,41,13,-15 of=grazer dz -2
  limb 32,42,3 43,46,2.5 35,54,2 41,58 foot=claws size 10
far leg: limb 35,42,3 52,46,2.5 50,54,2 56,58 foot=claws size 9
