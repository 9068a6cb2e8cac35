// An ostrich's shape: a tiny toothless head on a long curved neck, running flat out.
skull: stamp 87,2 ..+++++............... .+++++++++............ +++####++++++......... +#+#####+++++++++..... +++#####+###++++#+++.. ++++###+++++++++++++++
  .++++++++++++++++++++2
jaw: mandible 88,8 20,3.4 open 10 pointed
neck: spine 68,31,3.5,0,0 77,30 82,23,3 82,13 88,6 pitch 5
back: spine 49,27,3.5,2,0 58,28 67,31
chest: ribs 55,38 61,43 69,41 sweep 0 width 1
arm: blade 67,32,2.5 72,37
  limb 72,38,2 78,44 88,41 fingers 3 size 8 spread 32
tail: spine 1,15,1,0,0 12,21,2 26,26,3,2,3 40,27,3.5,2,4 lean -.4
hip: pelvis 45,30,17 of=hunter
leg: limb 45,30,3.6 58,45,3 66,61,2 79,73 foot=claws size 10
far leg: limb 44,32,3.6 37,48,3 19,46,2 9,58 fingers 2 size 8
