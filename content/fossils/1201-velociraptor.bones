// A low, upturned snout, a stiff tail, grasping hands and the raised sickle claw.
skull: stamp 56,4 ..444444.............. .43333334444......444. 433####333334444443334 4#33###33####333333#32 4#33###33#####33333332
  4333###333333333333322 333333333333333222222. 322222222222222.4.4.4. 22......4.4.4.4.4.4...
jaw: mandible 57,12 20,3.6 open 22 bite 2,1
back: spine 35,24,3,2,0 42,24 49,25,3.5,1 53,21,3.5,0 53,14 57,8
  ribs 40,33 45,38 52,35 sweep 0
arm: horn 50,25,2 54,29 seamless
  limb 54,29,2 57,38 65,33 fingers 3 size 10 spread 42
tail: spine 1,7,1,0,0 9,15,2 19,21,2.5,1,2 29,24,3,2,3
  pelvis 31,26,14 of=grazer
leg: limb 31,27,3 39,40,2.5 31,48,2 38,58 foot=sickle
far leg: limb 30,27,3 24,40,2.5 14,44,2 11,58 foot=claws size 10
