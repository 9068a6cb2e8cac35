// A neck like a fishing rod: a few very long bones, longer than the small body and the tail together.
skull: stamp 91,6 ..+++++........... .++++++++++....... +++###++++++++.... +++###++##+++++++. +++###+++++++++#++
  ++++++++++++++++++ .+++..4.4.4.4.4.4. ........4...4...4.
jaw: mandible 92,13 16,3 open 32 bite 3,1
neck: limb 33,57,3 39,46 46,35,2.5 54,25
neck upper: limb 54,25,2.5 63,17 73,11 82,8.5 92,9
back: spine 14,58,3,1,0 23,55,3.5,2 33,57,3.5,1 pitch 3
chest: ribs 20,63 25,66 31,64 width 1
tail: spine 11,33,1,0,0 4,38,1.5 2,48,2 6,56,2.5,0,1 14,58,3,1,2 pitch 3
hip: pelvis 14,60,10 of=flat
leg: limb 14,61,2 20,66 19,73 foot=paw
far leg: limb 17,61,2 27,68 29,73 foot=paw
arm: horn 33,57,2 35,61 seamless
  limb 35,62,2 35,67 40,73 foot=paw
far arm: limb 36,60,2 44,65 49,73 foot=paw
