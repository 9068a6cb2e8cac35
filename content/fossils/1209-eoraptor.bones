// Small and slender, with a long neck and grasping hands. It springs after a dragonfly.
skull: stamp 46,4 ..++++++........... .++++++++++........ +++####+++++++..... +#+####++++++++++.. +#+####+####++++#++
  +#++##++###++++++++ ++++++++++++++++++. +++...4.4.4.4.4.4..
jaw: mandible 47,12 17,3.4 open 24 bite 2,1
neck: spine 41,28,3,1,0 45,23,3,0 43,15 47,8
back: spine 24,33,3,2,0 32,30 41,28,3,1
chest: ribs 31,39 36,41 42,36 sweep 0
arm: horn 41,28,2 44,32 seamless
  limb 44,32,2 49,38 57,35 fingers 3 size 7 spread 48
tail: spine 1,18,1,0,0 4,26,1.5 11,32,2.5,1,1 23,33,3,2,2
leg: pelvis 24,35,12,-10 of=grazer dz -2
  limb 24,36,3 32,45,2 27,52,2 32,58 foot=claws size 8
far leg: limb 23,37,2.5 22,47,2 14,46,2 12,53 fingers 2 size 4
jaw dragonfly: tint=opal
  stamp 67,11 ...444...44. ...4444.444. ....444.44.. .....44.4... ......333.44 323233333344 .......2.2..
