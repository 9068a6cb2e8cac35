// An antler of a crest, three times the length of its skull, and wings without claws, soaring.
skull: at 42,26
  plate 0,3 2,0 8,0 14,3 31,7.5 14,7.5 1,8 holes 5,3.5,3.6 | 9,3.2 15,5 15,6 9,5.6
crest: horn 4,1,4 0,-8,3 -4,-16,2.4 -7,-24,1
  horn 1,-6,3 -10,-9,2.4 -24,-9,1 seamless
jaw: mandible 2,8 28,3 open 9 pointed
neck: spine 39,42,3.5 39,36 42,31 pitch 4
chest: spine 39,54,1 39,50,3 39,42
  stamp 34,42 .444434444. 43..343..32 .444343443. .43.343.32. ..4434343..
leg: mirror 39 limb 38,51,1 34,54 34,57
wing left: limb 35,42,2 29,43 22,36 16,34
  horn 15,34,3 8,39,2.4 3,47,2 1,55,1
  panel 35,42 29,43 22,36 15,34 8,39 3,47 1,55 8,47 17,44 27,48 38,53
wing right: limb 43,42,2 50,46 58,43 64,42
  horn 65,42,3 72,45,2.4 76,51,2 78,57,1
  panel 43,42 50,46 58,43 65,42 72,45 76,51 78,57 71,52 62,50 51,52 39,53
post 39,52
