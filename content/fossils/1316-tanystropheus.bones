// A stiff neck of a few very long bones, longer than the small body and the tail together.
skull: at 88,3 rot 8
  plate 0,2 3,-.5 8,0 13,2.5 20,4 20,6.5 8,7 0,7 holes 6,3,4.4 | 12,3.5 15,4.3 15,5.3 12,5 teeth 8,7 20,6 2,2
jaw: mandible 1,8 19,3 open 20 bite 2,1
neck: limb 46,49,4 53,41,3.6 59,32 65,23,3
neck upper: limb 65,23,3.4 71,15,3 79,9 89,7
back: spine 21,52,3.5,2,0 33,48,4,3 46,49,4,2
chest: ribs 29,59 35,64 43,61
tail: spine 12,24,1,0,0 4,31,1.5 2,44,2 9,53,3,1,2 21,52,3.5,2,3
hip: pelvis 21,56,14 of=flat
leg: limb 21,56,3 24,64,2.5 11,73 foot=claws size 11
far leg: limb 23,57,2.5 33,66,2.5 31,73 foot=paw
arm: blade 46,51,3 49,57
  limb 49,57,2.5 46,65 52,73 foot=paw
far arm: limb 50,56,2.5 59,63 65,73 foot=paw
