// An enormous barrel of ribs behind an absurdly small head.
skull: stamp 67,27 ..44444..... .43333344... 43##3##334.. 43##3##3#34. 433333333332 .22222222222 .2#4#4#4#4.. .333333332.. ..222222....
neck: spine 56,23,3.5,1,0 62,29,3,0 68,31
back: spine 14,29,3.5,1,0 22,16,4,2 35,10,4,2 48,13,4,2 56,23,3.5,1
chest: ribs 24,39 30,47 40,50 50,47 56,39 width 2 bow 4
tail: spine 1,55,1,0,0 6,51,2 8,40,3,1,1 14,29,3.5
hip: pelvis 15,36,11 of=giant
leg: limb 15,37,3.4 20,47,3 17,58 foot=toes
far leg: limb 18,39,3 26,50,2.5 29,58 foot=stub
arm: blade 57,29,6 59,39
  limb 59,39,3.4 54,48,3 54,58 foot=toes
far arm: limb 61,38,3 65,47,2.5 65,58 foot=stub
