// Twelve trilobites, four to each rarity: the plain ovals, the wide-shielded, and the spiny.
find common: mirror 12
  rings 12,9,7 12,13,8 12,17,7 12,19,6
  stamp 8,21 ++1++ ++++1 .++++ ...++ seamless
  stamp 2,1 .......++++ .....+++144 ...+++++143 ..+++44+133 .++++#1+133 .++++++++12 +++++++++13 +++........ ++......... +.......... +.......... seamless
find frog-eyed: mirror 12 tint=earth
  rings 12,10,7 12,16,7 12,20,5 12,22,3
  plate 13,2 8,3 4,7 4,11 13,10 holes 7,7,3.2 cracks 10,4 10,9 seamless
find blind: mirror 12 tint=slate
  rings 12,11,4 12,14,4 lobe 1
  plate 13,4 8,5 6,9 7,11 13,11 cracks 10,10 10,7 12,6 seamless
  plate 13,15 7,15 6,18 9,22 13,22 cracks 10,16 10,18 12,20 seamless
find rolled: tint=clay
  plate 12,13,18 cracks 12,13 6,6 | 12,13 11,4 | 12,13 16,5 | 12,13 20,9 | 12,13 21,14 | 12,13 18,20 | 12,13 13,22
  plate 13,13 4,9 2,15 5,21 12,23 holes 7,16,3
find harp: mirror 12
  rings 12,11,5 12,17,4 12,21,2 lobe 1
  horn 12,4,6 6,6,6 3.5,12,5 4,18,3.5 7,24,1 holes 8,3,1 | 5,6,1 | 3,10,1 | 3,14,1 | 11,2,1 seamless
  plate 12,8,7 seam 1
find fan-tailed: mirror 12 tint=earth
  rings 12,8,7 12,12,7
  fin 12,13 4,14 4,19 8,24 13,24 13,14 seamless
  plate 13,1 7,2 3,8 13,8 holes 7,5,2.2 cracks 10,2 10,7 seamless
find long-spined: mirror 12 tint=slate
  rings 12,8,6 12,14,6 12,20,3 droop 2
  horn 12,20,2 12,24,1 seamless
  plate 13,1 7,2 3,6 13,8 holes 8,5,2 cracks 10,2 10,7 seamless
  horn 4,6,3 2,12,2 2,21,1 seamless
find stalk-eyed: mirror 12 tint=clay
  rings 12,13,7 12,17,7 12,19,6
  plate 13,20 6,20 9,24 13,24 seamless
  plate 13,7 7,8 3,13 13,13 cracks 10,8 10,12 seamless
  horn 8,9,2 6,4,1.5 seamless
  plate 5,3,4.2 holes 5,3,1 seamless
find trident: mirror 12 tint=gold
  rings 12,15,6 12,19,6 12,22,3 droop 2
  plate 13,9 8,10 4,16 13,15 holes 8,13,2.2 seamless
  horn 12,10,1 12,1,1 seamless
  horn 12,7,1 8,5,1 7,1,1 seamless
find ram-horned: mirror 12 tint=rust
  row 8,12,7,-100 8,15,7,-120 9,18,7,-140 11,20,4,-165 of=rod width 1
  rings 12,11,5 12,19,4 lobe 1
  plate 13,5 8,6 5,11 13,11 holes 9,8,2 seamless
  horn 11,6,2 8,2,2 4,2,1.5 2,6,1 seamless
find comb: mirror 12 tint=jade
  row 7,9,6,-80 7,12,6,-95 7,15,6,-110 8,18,7,-130 10,20,4,-160 of=rod width 1
  rings 12,9,6 12,15,6 12,19,4
  plate 13,3 8,4 5,9 13,9 holes 8,6,2.2 cracks 10,4 10,8 seamless
  row 9,4,3,-30 12,3,2,0 of=rod width 1
find king: mirror 12 tint=opal
  rings 12,9,9 12,15,9 12,17,8 lobe 3
  plate 13,19 4,18 7,22 13,25 cracks 9,19 12,23 seamless
  plate 13,1 7,3 2,8 1,14 4,9 13,9 holes 7,6,2.4 cracks 9,3 9,8 seamless
