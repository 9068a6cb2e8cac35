// A round helmet of a crest, and a lattice of tendons over the back. It rears and calls.
skull: at 100,19 rot -6
  plate 0,6 -2,0 -1,-7 3,-13 10,-16 17,-15 22,-10 24,-3 24,5 27,8 33,9 36,11 37,17 33,17 27,15.5 21,16 10,16 4,19 0,16
    holes 11,9,6 | 3,7 5.5,6.5 5.5,14 3,14 | 25,10.5 31,11.5 31,12.5 25,11.5
    lines 6,1 2,-5 | 9,0 6,-10 | 12,0 12,-12 | 15,1 18,-9 | 18,3 21,-3 cracks 2,4 9,3 16,4 21,9 teeth 11,16 22,16 2,1
jaw: plate 0,-1 8,-1 18,1 24,2 33,1.5 32,4.5 22,6 9,7 2,4 lines 7,2 18,3 teeth 10,0 21,1 2,-1 at 2,19 rot 12
neck: spine 83,44,5,3,0 93,43,5,0 97,35,4.5 103,29 pitch 4
back: spine 46,51,5,13,0 58,45,5,13 70,42,5,10 82,44,5,4
chest: ribs 66,63 74,71 87,64 sweep 1
arm: blade 81,46,5 89,56
  limb 90,57,3.6 94,70,3 105,74 fingers 3 size 8 spread 28
far arm: limb 91,54,3.4 103,60,3 114,59 fingers 2 size 7 spread 30
tail: spine 1,72,1,0,0 11,70,2.5,2,1 26,63,4,8,7 45,52,5,11,9
plates tendons: z .5 horn 27,58,1.5 38,47 52,37 66,33 78,36
  horn 33,56,1.5 43,48 54,41 67,37 80,39
hip: pelvis 54,52,25,-14 of=grazer
leg: limb 54,53,5.5 65,72,4.5 62,93 foot=pad
far leg: limb 53,55,5 51,74,4.2 41,93 foot=pad
