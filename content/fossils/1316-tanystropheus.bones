// A stiff neck of a few very long bones, longer than the small body and the tail together.
skull: at 83,5 rot 10
  plate 0,2 3,-1 9,-.5 15,3 24,4.5 24.5,7.5 9,8.5 0,8.5 holes 7,3.6,5.4 | 13,4.3 19,5.3 19,6.3 13,6.3 teeth 9,8 24,7 3,3
jaw: mandible 1,9 23,3.6 open 24 bite 3,2
neck: limb 45,50,4 53,42,3.6 61,34 68,26
neck upper: limb 68,26,3.4 74,19,3 80,13 85,9
back: spine 21,52,3.5,2,0 33,48,4,3 46,49,4,2
chest: ribs 29,59 35,64 43,61
tail: spine 12,24,1,0,0 4,31,1.5 2,44,2 9,53,3,1,2 21,52,3.5,2,3
hip: pelvis 21,56,14 of=flat
leg: limb 21,56,3 24,64,2.5 11,73 foot=claws size 11
far leg: limb 23,57,2.5 33,66,2.5 31,73 foot=paw
arm: blade 46,51,3 49,57
  limb 49,57,2.5 46,65 52,73 foot=paw
far arm: limb 50,56,2.5 59,63 65,73 foot=paw
