// Needle teeth that point forwards, narrow wings and a diamond vane at the end of a long tail, gliding.
skull: at 48,20
  plate 0,3 3,-.5 9,0 15,3 30,5 18,7.5 1,8 holes 5.5,3.5,4.4 | 10,3 14,4.3 14,5.3 10,5.3
  row 13,7,3,135 17,7,4,135 21,6,4,135 25,5,4,135 of=rod width 1
jaw: row 15,15,3,45 19,17,3,45 23,18,3,45 of=rod width 1
  horn 2,9,3.5 12,14,2.6 21,18.5,2 29,18,1
back: spine 29,33,3,1,0 38,31 44,28,3,0 48,24
  ribs 33,37 37,38 42,35
tail: spine 8,43,1 17,38,1.5 28,33,2.5
  plate 1,50 3,43 12,40 8,47 lines 2,49 10,42
leg: limb 29,34,2 27,41,1 21,46 fingers 2
wing up: limb 39,29,2 35,22 41,13,1 fingers 2 size 4
  horn 40,13,3 29,6,2.4 17,3,2 4,4,1
  panel 39,29 35,22 41,13 29,6 17,3 4,4 15,9 23,16 27,24 28,33
    lines 36,14 19,9 | 35,17 26,18
wing down: limb 41,33,2 42,41 53,43,1
  horn 53,44,3 49,51,2.4 40,55,2 28,56,1
  panel 41,33 42,41 53,43 49,51 40,55 28,56 34,50 34,43 29,34
    lines 49,45 37,52 | 44,45 37,45
post 32,33
