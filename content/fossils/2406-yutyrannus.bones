// The feathered tyrant: golden plumes on neck, arms and tail, a ridge on the nose and three fingers. It roars at the sky.
skull: at 95,19 rot -24
  plate 0,8 2,3 8,1 11,0 13,-3.5 16,0 19,1 21,-4 24,-2 27,-4 29,-1 32,-2 34,4 38,7 39,14 31,16.5 23,16.5 17,15.5 11,17 4,20 0,19
    holes 3,7 6,6.5 6.5,15 3,16.5 | 9,4 15,4.5 14,12.5 11,12.5 | 18,5.5 23,5.5 28,9.5 27.5,13 17.5,12.5 | 31.5,6.5 34.5,7.5 36,10.5 32,9.5
    teeth 16,16 38,15 3,4
jaw: mandible 1,20 35,7.5 open 30 bite 3,3
neck: row 82,44,13,-62 89,38,17,-62 93,30,19,-58 98,23,16,-48 of=feather count 7 width 5 tint=gold dz -1
  spine 82,46,5.5,0,0 90,41,6 94,33 99,27 pitch 4
back: row 58,44,10,-55 69,44,12,-55 77,45,12,-55 of=feather count 5 width 4.5 tint=gold dz -1.2
  spine 58,46,5,0,0 70,46 81,46
chest: ribs 65,62 74,73 86,68 sweep 0
arm: row 95,65,11,-150 100,65,16,-160 105,63,19,-170 108,62,18,-182 of=feather count 6 width 4 tint=gold dz -1
  blade 83,49,4 89,57
  limb 90,58,3 96,66,2.5 109,62 fingers 3 size 11 spread 40
tail: row 11,22,18,5 15,32,17,25 23,40,15,15 34,44,12,-10 43,45,9,-35 of=feather count 8 width 5 tint=gold dz -1
  row 11,22,17,-25 12,27,12,-60 16,35,14,-85 24,42,15,-105 34,46,12,-120 of=feather count 7 width 5 tint=gold dz -1
  spine 10,18,1.5,0,0 13,29,3 22,40,4 33,45,4.5 45,46,5,2,4
hip: pelvis 52,49,22 of=hunter
leg: limb 52,49,5.5 65,68,4.5 59,83,3.6 67,93 foot=claws
far leg: limb 50,51,5 44,70,4.2 29,79,3.6 29,93 foot=claws
