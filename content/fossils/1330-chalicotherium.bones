// A horse's skull over long clawed arms; it sits on its short legs and hooks down a branch.
skull: at 50,4 rot -4
  plate 0,4 3,1 10,0 17,2 24,3 24,5 21,6 28,8 28,10.5 16,11 7,11 1,9
    holes 11,5,5 | 20,5.5 24,7.5 19,8 hollows 3,4 7,3 7,7 3,7 ridges 7,9 16,8 teeth 13,11 21,11 2,1
jaw: plate 2,10 7,11 11,14 27,14 27,16.5 17,17 7,19.5 3,18 2,14
neck: spine 43,28,4.5,3,0 46,19,4.5,2 48,13,4,0 52,10
back: spine 17,60,4,2,0 21,47,4,3 30,35,4,4 43,28,4.5,5
chest: ribs 29,55 36,55 44,50 49,41 bow 2
tail: spine 4,60,1,0,0 8,66,2 13,66,2.5 17,60,3
hip: pelvis 20,66,14,-10 of=beast
leg: limb 21,67,4.5 38,59,3.6 43,73 foot=claws size 12
far leg: z -3 limb 24,66,4 48,58,3.4 56,73 foot=claws size 11
arm: blade 38,29,8 48,35
  limb 48,35,4.5 65,41,3.6 82,33,3
  horn 82,32,3 86,24,3.6 92,22,3 97,25,1
  horn 83,33,3 90,29,3.6 96,30,3 99,35,1
  horn 83,34,3 89,37,3.4 93,40,2.4 93,45,1
far arm: limb 47,36,4 59,51,3.4 70,63,3
  horn 71,63,3 75,70,3.6 71,72,2.4 67,69,1
  horn 72,63,3 80,67,3.6 79,72,2
plates tree: z -9 tint=earth plate 84,73 90,68 97,57 101,44 100,28 101,10 104,2 106,3 105,14 105,28 106,45 102,59 96,68 97,73 lines 94,67 100,56 | 103,38 102,28
  horn 102,24,4 96,15,3 86,8,1.5 seamless
  row 87,9,8,-70 90,10,8,-10 96,14,9,10 of=feather width 5 tint=jade
