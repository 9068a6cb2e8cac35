// Small and slender, with a long neck and grasping hands. It trots with its head low.
skull: stamp 60,24 ..++++++........... .++++++++++........ +++####+++++++..... +#+####++++++++++.. +#+####+####++++#++ +#++##++###++++++++
  ++++++++++++++++++. +++...4.4.4.4.4.4..
jaw: mandible 61,32 17,3.4 open 20 bite 2,1
neck: spine 44,22,3,1,0 50,19,3,0 56,21 61,27
back: spine 28,19,3,2,0 35,19 43,22,3,1
  ribs 34,28 39,33 45,31 sweep 0
arm: horn 43,23,2 47,28 seamless
  limb 47,29,2 46,37 52,43 fingers 4 size 8 spread 46
tail: spine 12,2,1,0,0 5,4,1.5 3,11,2 10,18,2.5,1,2 22,19,3,2,3
leg: pelvis 25,21,13 of=grazer dz -2
  limb 25,22,3 33,36,2.5 28,49,2 34,58 foot=claws size 9
far leg: limb 24,23,3 20,37,2.5 9,44,2 8,58 foot=tiptoe size 9
