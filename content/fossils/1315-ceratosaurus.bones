// A blade on the nose, very long upper teeth, a row of scutes down the back and a deep tail.
skull: at 76,13
  plate 18,4 20,-3 23,-9 27,-4 30,6 lines 23,-4 24,1
  plate 0,6 2,2 7,1 9,-3 12,-3 14,1.5 22,2.5 29,4 32,8 32,13 24,14.5 14,14 8,14 4,17 0,16 seam 2
    holes 2.5,6 4.5,5.5 5,13 2.5,13.5 | 7.5,4 12,4.5 11,11 9,11 | 14.5,5 18,5 23,8.5 22.5,11 14,11 | 26.5,6.5 29,7.5 29,9 26.5,8.5 teeth 12,14 31,14 3,5
jaw: mandible 1,17 28,6.5 open 26 bite 3,2
neck: spine 63,35,4.5,2,0 70,31,5,1 72,24 78,19
back: spine 36,34,4,2,0 54,34 63,35
plates: z 1.5 row 9,41,5,-40 19,34,6,-30 33,30,7,-15 47,30,7,-5 61,30,7,-15 of=kite count 11
chest: ribs 52,47 58,53 66,50 sweep 0
arm: blade 65,37,3 69,44
  limb 70,45,2 71,51 77,52 fingers 3 size 5 spread 45
tail: spine 1,50,1,0,0 8,44,2.5,0,3 20,37,3.5,1,7 35,34,4.5,2,8
hip: pelvis 41,37,18 of=hunter
leg: limb 41,37,4.5 50,53,3.6 43,65,3 48,73 foot=claws size 12
far leg: limb 40,39,4 36,55,3.4 25,62,3 25,73 foot=claws size 11
