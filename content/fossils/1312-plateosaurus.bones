// A small head on a long neck, reared up to browse, with a great claw on each thumb.
skull: stamp 87,1 ..+++++++........... .+++++++++++++++.... +++####+++++++++++.. +#+####++##+++###++. +#+####+####++###+++ +#++##++####++++++++
  ++++++++++++++++++++ +++.....4.4.4.4.4.4.
jaw: mandible 88,8 18,3.6 open 17 bite 2,1
neck: spools 65,31,5.5 73,25,5 77,14,4.5 83,7 89,5
back: spine 42,39,4.5,3,0 53,35 64,31,4.5,2
chest: ribs 52,52 60,54 69,46 sweep 1
arm: blade 64,33,3.5 71,40
  limb 72,41,3 79,48,2.5 88,44 fingers 3 size 7 spread 30
  horn 88,42,3 90,37,3.5 94,35,2 97,37,1
tail: spine 2,38,1,0,0 4,47,2 13,51,3,1,2 24,47,4,3,4 35,42,4,3,5
hip: pelvis 40,43,17,-15 of=giant
leg: limb 40,43,5 49,56,4 45,67,3 50,73 foot=claws size 13
far leg: limb 39,44,4.5 36,58,3.6 27,66,3 28,73 foot=claws size 12
