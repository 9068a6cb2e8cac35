// Giant arms with blunt claws, a hump, and a spoon of a bill over a deep jaw.
skull: at 105,6 rot 8
  plate 0,4 2,1 7,0 13,2 22,5 29,5 33,7 33,10.5 28,11 22,9.5 8,10 3,12 0,11
    holes 7.5,5,5 | 12.5,5 18,6.5 18,7.6 12.5,7.6 | 25,7 29,7 29,8 25,8 | 2,4 3,4 3,9 2,9
jaw: plate 1,12 8,11.5 22,12.5 32,13 30,16 22,17 15,21 7,21 2,17 hollows 6,14 14,15 13,18 7,18
neck: spools 83,39,6 94,35,5.5 98,25,5 100,16,4.5 106,10
back: spine 44,37,5,11,0 53,34,5,20 62,33,5,22 72,35,5,13 82,39,5,3
chest: ribs 62,56 70,65 83,60 sweep 0
arm: blade 80,41,6 87,51
  limb 88,52,4.5 94,69,3.6 110,72 fingers 3 size 20 spread 34
far arm: limb 89,47,4 104,53,3.4 118,47 fingers 3 size 18 spread 34
tail: row 12,46,11,-50 12,46,10,-90 12,47,11,-130 of=feather tint=slate dz -1
  spine 10,46,2,0,0 19,46,3,1,2 30,42,4,4,5 43,37,5,9,6
hip: pelvis 51,42,23 of=hunter
leg: limb 51,42,5.5 62,65,4.5 54,82,4 60,93 foot=claws
far leg: limb 49,44,5 44,66,4.2 31,79,3.6 31,93 foot=claws
