// Taking off with both wings thrown up: a long neck and a long straight beak with small teeth at its tip.
skull: at 35,8
  plate 0,4 2,0 7,-.5 13,2 28,8 27,9.5 14,8.5 2,9 holes 5,3.5,4.2 | 9.5,3 16,5.3 16,6.6 9.5,6.3 teeth 18,9 27,9 2,1
jaw: mandible 2,9 25,3.2 open 16 pointed
neck: spine 34,35,3.5 36,28 33,20 36,13 pitch 5
chest: spine 33,52,1 34,46,3 34,35
  stamp 29,35 .444434444. 43..343..32 .444343443. .43.343.32. ..4434343.. ..43343.2..
leg: mirror 34 limb 32,47,2 27,49,1 28,54 fingers 2 size 4
wing left: limb 30,35,2 23,33 19,24 16,14 fingers 2 size 4
  horn 15,14,3 8,9,2.4 4,5,2 2,1,1
  panel 30,35 23,33 19,24 15,14 8,9 2,2 6,14 8,24 8,33 15,36 22,42 27,49 33,47
    lines 13,16 9,22 | 16,23 11,32 | 21,34 19,37
wing right: limb 38,35,2 47,39 56,35 65,30
  horn 66,30,3 72,24,2.4 76,16,2 77,6,1
  panel 38,35 47,39 56,35 66,30 72,24 77,12 75,28 76,41 66,41 55,44 48,49 41,49 34,47
    lines 69,31 73,38 | 63,35 65,39 | 55,39 55,42
post 34,48
