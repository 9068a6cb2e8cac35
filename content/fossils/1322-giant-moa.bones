// No wings at all: a tiny head on a towering neck, over a barrel of ribs and massive legs.
skull: stamp 80,1 ..+++++......... .++++++++....... +++###++++...... +#+###+++++++... +++###++##+++++. .+++++++++++++++ ..+++.........++
jaw: mandible 81,7 13,3 open 12 pointed
neck: spools 67,39,5.5 75,34,5 77,23,4.5 75,13,4 81,5
back: spine 44,32,4,2,0 56,33,4.5,3 67,38,4.5,1
chest: ribs 52,50 61,57 73,49 sweep 1
hip: spine 21,45,1,0,0 24,41,2.5 29,39,3
  plate 25,40 30,34 38,30 46,30 49,34 43,38 36,42 28,46 holes 30,40 35,36 35,39 31,42 lines 37,33 45,32
leg: limb 40,37,5 46,47,4.5 44,63,4 49,73 foot=bird size 16
far leg: limb 39,39,4.5 37,50,4 26,61,3.6 24,73 foot=bird size 14
