// Small plates in front, long paired spikes behind and on the shoulder, the tail swung up.
skull: stamp 65,38 .44444........ 433333444..... 43##3333344... 43##333333#34. 33333333333332 22232222222232 .22#######..2. .3333333332... ..2222222.....
neck: spine 52,34,3,0,0 59,40 66,41
back: spine 28,29,3,0,0 36,27,3.5 45,29 52,34,3
chest: ribs 38,41 43,47 50,46
plates: row 45,27,12,8 53,32,10,28 59,38,7,28 of=kite
plates spikes: row 37,26,20,4 29,28,22,-6 of=spike width 5
far plates: row 40,26,20,20 33,26,24,0 of=spike width 3.4
tail: row 9,16,14,22 7,15,13,-20 10,23,16,42 8,23,9,-45 of=spike width 4 dz -.5
  spine 8,14,2,0,0 9,25,3 16,32,3,0,2 28,30,3,0,3
hip: pelvis 31,32,13 of=grazer
leg: limb 31,32,3.4 33,45,3 26,58 foot=toes
far leg: limb 32,34,3 39,47,2.5 39,58 foot=stub
arm: limb 53,42,2.5 49,50 52,58 foot=stub
far arm: limb 55,42,2.5 59,50 62,58 foot=stub
armour: horn 54,42,4.4 49,39,3.4 41,32,1
