// A round parrot's skull with a flaring cheek horn, and a brush of bristles on the tail. It sits up.
skull: at 52,3
  plate 0,6 2,3 8,1 14,0 19,1 23,4 25,9 24.5,14 22,18 20,14 13,13 8,14 2,13
  holes 10.5,6.5,5 | 3,6 5,5 5,9.5 3.5,9.5 | 18.5,4.5,2 cracks 23,7 20,9 19,12 lines 15,8 14,11
  plate 5,12 12,11 10,15 2,18 seam 1
jaw: plate 7,15 13,14 17,16 21,19 19,21 14,21.5 9,19 cracks 17,17 16,20
back: spine 31,35,3,2,0 37,29 44,25,3.5,1 47,18,3.5,0 53,11
  ribs 38,39 43,41 49,35 sweep 1 bow 1
arm: horn 45,25,2 51,31 seamless
  limb 52,31,2 56,38 63,35 fingers 3 size 6 spread 48
tail: row 7,47,11,-24 12,48,20,-22 17,46,27,-17 23,42,27,-10 of=rib count 7 tint=rust dz -1
  spine 1,44,1,0,0 8,48,2 17,46,3,0,2 28,38,3,1,3
leg: pelvis 31,38,14,-15 of=grazer dz -2
  limb 31,39,3 39,47,2.5 30,53,2 35,58 foot=claws size 10
far leg: limb 33,40,3 48,46,2.5 47,54,2 53,58 foot=claws size 9
