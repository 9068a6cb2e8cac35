// A light runner at full sprint: a short beaked skull with a huge eye, long shins and a stiff tail.
skull: stamp 59,5 ...+++++++......... .++++++++++++...... +++++###++++++..... +#++#####++++++.... +#+##44###++++++... +++##4####+#+++++..
  +#+#######+##++#++. +#++#####++++++1+++ +++++###+++++++1+++ .+++++++++++++++1++ .+++..4.4.4.4....+.
  mandible 60,15 17,4.4 open 12 pointed
back: spine 36,23,3,2,0 44,24 51,25,3,1 56,22,3,0 58,16 61,12
  ribs 41,32 46,36 52,33 sweep 0
arm: horn 50,25,2 54,29 seamless
  limb 54,30,2 56,36 63,34 fingers 3 size 5 spread 50
tail: spine 1,10,1,0,0 10,15,2,0,1 20,20,2.5,2,3 30,23,3,2,4 lean -.4
  pelvis 32,25,15 of=grazer
leg: limb 32,26,3 42,36,2.5 44,50,2 52,58 foot=claws size 9
far leg: limb 31,27,3 27,39,2.5 14,38,2 9,47 fingers 2 size 7 spread 40
