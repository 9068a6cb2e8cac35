// A hatchet of a crest with a spike behind. On all fours, with its head held high.
skull: at 79,15
  plate 0,4 2,1 -8,-5 -7,-7 5,-3 8,-3 8,-8 11,-13 17,-14 23,-11 24,-7 19,-3 17,1 21,7 26,8 29,10 29,14 26,14 21,12 17,13 8,13 3,15 0,13
  holes 9.5,6.5,5 | 2.5,5 4.5,4.5 4.5,11 2.5,11 | 20,9 24,10 24,10.6 20,10
  lines 12,-2 12,-10 | 14,-1 17,-11 | 16,-3 21,-8 | 12,2 18,8 teeth 9,13 18,13 2,1
jaw: plate 2,15 8,15 18,15 22,15.5 27,15 26,18 20,19 9,20.5 3,18.5 lines 9,17 17,17
neck: spine 65,42,4.5,1,0 73,40,4,0 74,30 80,23
back: spine 33,34,4,8,0 43,34,4,7 54,36,4,5 64,42,4,2
chest: ribs 49,50 56,58 65,57 sweep 0
arm: blade 63,44,4 70,51
  limb 70,52,3 66,61,2.5 70,73 foot=stub
far arm: limb 72,50,3 82,55,2.5 82,64 fingers 2 size 5 spread 30
tail: spine 2,17,1,0,0 6,26,2,0,1 17,33,3.5,5,5 32,34,4,8,7 lean -.2
hip: pelvis 38,38,21 of=grazer
leg: limb 38,39,4.5 45,55,3.6 43,73 foot=toes
far leg: limb 36,41,4 32,56,3.4 22,64,3 21,73 foot=toes
