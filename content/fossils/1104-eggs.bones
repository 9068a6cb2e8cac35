// Twelve eggs, four to each rarity: single ones, then clutches and hatched shells, then those with something inside.
find round: plate 12,13,19 cracks 8,5 10,10 7,14 | 10,10 15,11 18,8 | 15,11 16,17
find long: tint=earth horn 8,18,10 12,12,11 17,6,8 lines 6,17 12,8 | 9,20 16,9 | 13,19 19,9
find speckled: tint=clay plate 12,3 18,8 20,16 16,22 8,22 4,16 6,8 smooth hollows 9,10,3.4 | 15,13,3.4 | 9,17,3.4 | 14,19,3 | 14,7,3
find pebbled: tint=slate plate 3,13 7,7 16,6 22,12 18,20 8,20 smooth holes 8,11,1 | 12,9,1 | 16,10,1 | 11,13,1 | 15,14,1 | 19,13,1 | 8,16,1 | 12,17,1
find pair: tint=jade horn 7,18,8 7,12,9 8,6,7 cracks 4,11 7,13 10,10
  horn 16,19,8 17,13,9 18,7,7 lines 15,9 15,18 | 18,8 18,19
find hatched: plate 4,9 8,6 12,8 16,5 21,9 18,15 7,15 far
  plate 3,9 7,14 10,10 13,15 17,11 19,13 22,8 22,16 18,22 12,24 6,21 3,16 cracks 13,15 12,19 14,21
find nest: horn 12,6,7.5 12,10,10.5
  horn 6,11,7.5 7,15,10.5
  horn 18,11,7.5 17,15,10.5
  plate 1,15 7,17 17,17 24,15 21,22 13,24 4,22 tint=earth lines 5,19 10,20 | 13,21 19,19
find pipped: tint=rust plate 12,2 18,7 20,15 16,23 8,23 4,15 6,7 smooth holes 9,9 12,10 15,7 17,12 14,16 12,14 8,15
  cracks 14,16 15,20 | 9,9 8,6 | 8,15 6,17
find embryo: tint=clay plate 12,2 19,7 22,15 18,22 7,22 3,15 5,7 smooth holes 12,4 17,7 20,15 17,21 8,21 5,15 7,7
  stamp 7,7 ...4444... ..43#3344. ..433332.. .43....... 43.4.4.... 43.3.3..4. 43.....43. .33.44.3.. .233..33.. ..22332... tint=bone seamless
find hatchling: spine 11,16,4 11,7
  stamp 8,2 ..44444..... .4333334444. 433##33333#3 433##3333332 333333222222 .3322#4#4#.. ..2233332...
  plate 3,12 7,16 10,13 13,17 17,13 21,12 21,18 17,23 12,24 6,22 3,18 tint=jade
find agate: tint=slate plate 12,13,22
  plate 12,13,16 tint=rose seam 1 lines 12,13 7,8 | 12,13 17,8 | 12,13 19,15 | 12,13 12,20 | 12,13 5,15
  plate 12,13,7 tint=opal seam 1
find golden: tint=gold plate 12,1 18,6 21,15 17,23 8,23 4,15 6,6 smooth ridges 8,8 10,5 | 7,12 7,11 lines 5,15 9,18 12,15 16,18 20,15
