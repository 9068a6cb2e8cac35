// Two rows of kite plates over an arched back, four tail spikes and a tiny head.
skull: stamp 94,46 .44444........ 443333444..... 43##33333444.. 43##333333#34. 3333333333333. 22232222222232
  .22########.2. .33333333332.. ..22222222....
far plates: row 28,33,12,-12 41,27,19,-12 57,25,21,8 72,34,16,30 84,45,9,30 of=kite
plates: row 23,34,8,-5 33,31,15,-14 48,25,21,-3 65,29,18,20 78,40,12,35 88,48,7,20 of=kite
tail: horn 9,32,3.5 5,27,2.5 1,22,1 dz 1
  horn 14,33,3.5 12,25,2.5 10,16,1 dz 1
  horn 9,33,3 5,34,2.5 1,34,1 far
  horn 16,34,3 17,26,2.5 18,18,1 far
  spine 8,32,2.5,0,0 18,36,3,0,2 29,34,4,0,3 41,29,4,0,4
back: spine 43,27,4 54,26 66,31 78,42 86,49,3.5 94,50
chest: ribs 56,46 62,53 68,56 72,56 bow 2.5 sweep 0
hip: pelvis 46,33,18 of=grazer
leg: limb 46,33,4 46,53,3.4 38,73 foot=toes
far leg: limb 48,35,4 55,54,3.4 54,73 foot=toes
arm: blade 73,44,3.5 77,51
  limb 77,52,3 72,61 75,73 foot=toes
far arm: limb 79,51,3 81,61 86,73 foot=toes
