// As tall as a giraffe: a spear of a beak on a pole of a neck, standing on all fours with its wings half folded.
skull: at 76,17
  plate 0,10 2,4 9,1 22,3 40,11 72,27 71,28.5 42,22.5 20,20 4,20
    holes 8,12,6 | 14,7 23,7.5 41,16 40,18.5 15,16 lines 46,18 64,25
crest: tint=rust fin 12,5 3,4 0,-5 4,-13 12,-14 21,-6 27,5 pitch 4
jaw: plate 3,20 14,21 38,27 67,40 66,41.5 36,32.5 14,27 5,25 lines 10,23 36,30
neck: spine 72,112,7 75,104,7 pitch 4
  limb 75,103,5.5 77,85 74,66,5 73,48,4.5 78,32
back: spine 33,151,2 41,143,5,3 55,128,6,4 71,114,6,5 pitch 4
chest: ribs 54,146 62,146 71,138 width 2
  plate 64,143 74,132 81,131 79,141 70,148 hollows 69,142 77,135 76,140
hip: pelvis 42,146,20,-40 of=grazer
leg: limb 43,147,4 54,172,3 38,206,2.5 41,218 foot=bird size 11
far leg: limb 41,148,4 34,176,3 15,205,2.5 15,218 foot=bird size 11
arm: blade 66,118,6 75,126
  limb 76,127,6 72,151,4.5 92,172,3.5 97,211 fingers 3 size 7 spread 50
wing: horn 96,207,4 77,172,3.5 dz -6
  horn 77,172,3.5 47,122,3 dz -6
  horn 47,122,3 28,96,2.4 8,78,1 dz -6
  panel 95,206 77,172 47,122 28,96 8,78 20,102 28,126 40,148 54,172 74,190
far arm: limb 79,123,5 92,142,4 113,163,3.5 124,211 fingers 3 size 7 spread 50
