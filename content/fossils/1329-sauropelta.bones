// Neck spikes that grow towards the shoulder, a pebbled back, and a very long tail without a club.
skull: at 90,46
  plate 0,2 4,-.5 9,0 14,3 18,6 18,10 15,8.5 3,9.5 0,8 holes 6.5,4,4.2 | 14,5 16,6 16,7 14,7 teeth 7,9 13,9 2,1
jaw: mandible 2,9 14,4 open 16
neck: spine 72,42,4,0,0 82,47 91,50
armour spikes: horn 72,44,8 71,29,5 64,11,1
  horn 80,46,6.5 82,35,4 80,22,1
  horn 86,49,4.4 89,42,3 90,35,1
far plates: horn 75,40,6 77,26,4 74,12,1
  horn 83,44,5 87,35,3 88,26,1
armour: z 4.3 plate 31,44 35,37 45,32 57,32 68,36 73,44 64,46 48,44
  row 37,41,5 41,36,5 47,34,5 53,33,5 59,34,5 65,37,5 44,42,5 50,40,5 56,40,5 62,42,5 of=scute seam 1
plates: row 35,38,6,-45 42,33,6,-28 50,31,6,-12 58,31,6,0 of=tooth
back: spine 33,43,4,0,0 52,38 72,42
chest: ribs 48,53 55,59 66,58
tail: spine 6,34,3,0,0 11,43,3.5 21,47,4,0,3 33,43,4,0,3
  row 16,44,7,20 25,45,7,-12 of=tooth dz -.2
tail tip: spine 32,6,1,0,0 20,6,2 9,13,2.5 5,24,3 6,34,3
  row 11,13,5,140 7,21,6,105 6,29,7,80 9,37,7,55 of=tooth dz -.2
leg: limb 39,45,4.5 42,59,3.6 34,73 foot=toes
far leg: limb 41,46,4 49,61,3.4 49,73 foot=toes
arm: limb 72,48,4 69,60,3.4 75,73 foot=toes
far arm: limb 70,49,3.4 63,62 61,73 foot=toes
