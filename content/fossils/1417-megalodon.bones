// Only jaws and teeth turn to stone: the gape from the front, and beside it the finest tooth.
skull: at 2,58
  plate 16,0 20,7 24,17 29,26 16,22 3,26 8,17 12,7 tint=slate ridges 15,4 12,14 9,21 lines 17,6 17,19 | 20,12 22,21
  plate 2,25 16,19 30,25 32,31 29,36 24,35 20,31 16,29.5 12,31 8,35 3,36 0,31 cracks 4,27 16,22 28,27
chest upper: at 86,0 mirror 0
  horn -5,10,8 -14,7,10 -26,10,11 lines -6,10 -14,7 -26,10
  horn -28,11,11 -39,22,12 -46,43,7 hollows -30,10 -39,17 -43,30 -37,21
armour upper: at 86,0 mirror 0
  row -6,13,16,180 -17,12,16,172 -26,16,14,155 -33,23,11,135 -38,31,9,115 -41,39,6,100 of=tooth tint=slate
  horn 0,10,6 -1,11,6
leg lower: at 86,0 mirror 0
  horn -47,47,8 -42,63,12 -30,76,12 hollows -46,54 -42,68 -32,79 -39,66
  horn -27,78,11 -16,84,10 -5,85,8 lines -27,79 -16,85 -6,86
arm lower: at 86,0 mirror 0 z 5
  row -6,82,15,2 -16,80,14,12 -25,75,12,30 -32,68,10,48 -37,60,8,65 -41,52,6,80 of=tooth tint=slate
  horn 0,85,6 -1,84,6
  plate -46,45,10 hollows -46,45,4
post 66,82 106,82
