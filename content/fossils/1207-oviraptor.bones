// A tall casque over a deep, toothless beak. It broods its eggs with its arms spread round them.
skull: at 52,1
  plate 0,13 2,9 7,8 9,3 13,0 18,0 22,3 23,9 25,13 25,18 23,22 20,18 12,17 7,18 1,18
  holes 7.5,12.5,5 | 2,13 3,13 3,16 2,16 | 12.5,11.5 15,12.5 15.5,15 12.5,15 | 18,8 20,9 21,12 19,12 lines 12,8 12,4 | 15,8 15.5,2 | 18,5 19,3 cracks 23,14 19,16
jaw: plate 2,19 7,18.5 13,19 16,22 22,23 19,26 12,26 4,22 holes 8,21 12,21.5 13,23.5 9,23
neck: spine 45,32,3,0,0 50,29 49,22 53,16
back: spine 25,31,3,2,0 34,29 43,31,3,1
  ribs 31,39 37,42 43,40 sweep 0
tail: row 8,20,8,-85 8,19,10,-55 9,18,11,-25 10,19,9,8 of=feather tint=slate dz -1
  spine 8,18,2,0,0 12,26,2.5,1,2 21,31,3,2,3
leg: pelvis 24,33,14 of=grazer dz -2
  limb 24,34,3 31,45,2.5 15,51,2 20,58 foot=claws size 10
arm: horn 42,31,2 46,35 seamless
  limb 46,36,2 54,40 65,38 fingers 3 size 10 spread 36
chest nest: z 5 plate 40,45 43,48 43,54 37,54 37,48 smooth tint=opal
  plate 58,45 61,48 61,54 55,54 55,48 smooth tint=opal
  plate 49,44 52,47 52,54 46,54 46,47 smooth tint=opal
  plate 35,58 32,52 38,53 49,55 60,53 66,52 63,58 tint=earth cracks 36,55 40,56 | 47,57 52,57 | 58,56 62,55
