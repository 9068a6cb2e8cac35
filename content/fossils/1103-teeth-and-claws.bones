// Twelve weapons, four to each rarity: shed teeth, then claws, then the prizes.
find blade: horn 10,20,9 11,12,7 17,3,1 ridges 8,16 9,11 13,6 cracks 5,19 15,20
find peg: tint=earth horn 9,22,4 12,12,5.5 15,4,4 lines 11,16 14,6 cracks 7,17 14,19
find leaf: tint=clay horn 12,22,4 12,15,5
  plate 12,2 15,6 17,6 17,9 20,10 18,14 14,17 10,17 6,14 4,10 7,9 7,6 9,6 lines 12,5 12,15 | 8,10 10,15 | 16,10 14,15
find cone: tint=slate plate 7,23 8,12 12,1 14,2 17,12 18,23 12,24 lines 11,8 10,22 | 13,6 13,22 | 15,12 16,22
find toe claw: plate 2,11 7,9 15,11 21,16 24,22 17,19 8,19 2,20 4,15 cracks 7,14 14,14 20,18
find hand claw: tint=earth horn 6,18,8 9,9,7 16,6,4.5 21,11,2.5 22,17,1 cracks 7,14 10,8 16,6 hollows 5,19,4
find thumb spike: tint=clay plate 4,20 9,11 21,1 18,13 13,24 8,24 cracks 9,17 18,6 hollows 8,21,4
find jaw: row 6,15,9,5 12,15,13,5 19,15,10,8 of=spike width 5.5 tint=slate
  plate 1,14 23,13 21,17 24,21 12,22 3,23 4,18 holes 8,18,1 | 13,18,1 | 18,17,1
find tyrant: tint=earth horn 7,21,7 8,14,8.5 lines 7,23 8,14
  horn 9,12,8.5 13,6,6 21,2,1 tint=jet ridges 7,10 11,5 16,3
find sickle: tint=gold horn 20,20,7 19,11,7 13,4,5 6,4,3 2,10,1 cracks 19,16 18,10 13,5 7,4 hollows 21,21,4
find scythe: tint=rust horn 4,21,6 9,11,5 16,4,3 24,1,1 cracks 5,18 10,10 16,4
  horn 11,22,5 16,15,4 23,11,1
find opal: tint=opal plate 12,1 17,9 20,18 5,18 8,9 ridges 11,6 9,14 lines 13,6 15,15
  plate 4,17 12,15 21,17 22,24 17,23 12,20 8,23 3,24 tint=rose
