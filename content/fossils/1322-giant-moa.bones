// No wings at all: a tiny head on a towering neck, over a barrel of ribs and massive legs.
skull: stamp 74,1 ..+++++......... .++++++++....... +++###++++...... +#+###+++++++... +++###++##+++++. .+++++++++++++++ ..+++.........++
jaw: mandible 75,7 13,3 open 12 pointed
neck: spools 63,38,5.5 72,33,5 73,23,4.5 70,13,4 75,5
back: spine 44,30,4,2,0 54,32 63,37
chest: ribs 50,47 58,53 68,48 sweep 1
hip: spine 19,42,1,0,0 22,38,2.5 27,35,3
  plate 23,37 28,30 37,26 46,27 49,31 43,35 35,40 26,43 holes 29,36 34,33 34,36 30,38 lines 36,29 45,29
leg: limb 39,34,5 47,45,4.5 42,62,4 48,73 foot=bird size 16
far leg: limb 38,37,4.5 36,48,4 24,60,3.6 22,73 foot=bird size 14
