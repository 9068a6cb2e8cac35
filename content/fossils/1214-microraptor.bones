// Four feathered wings and a fan at the end of the tail, spread in a glide.
skull: stamp 63,20 ..+++++......... .+++++++++...... +++###+++++++... +#+###+##++++#+. +++###++++++++++ ++++++++++++++2. .++...4.4.4.4...
  mandible 64,27 13,3 open 16
back: spine 34,32,3,1,0 44,31 53,30,3,0 59,28 63,24
  ribs 42,36 47,39 53,36 sweep 0
  post 45,33
tail: row 13,28,11,-125 12,27,11,-85 12,26,12,-52 15,27,10,-25 of=feather tint=slate dz -1
  spine 9,26,1,0,0 19,30,2 31,32,2.5,0,1
wing near: row 50,25,12,-90 48,19,17,-88 53,13,25,-84 49,8,27,-84 44,4,25,-88 of=feather count 6 width 4.6 tint=slate dz -1
  limb 53,29,2 48,20 55,11 45,4
  horn 56,10,1.5 60,7,1 62,9
wing low: z -1 row 53,37,7,-120 58,43,12,-115 62,48,16,-112 64,52,14,-110 of=feather count 5 tint=slate dz -1
  limb 54,31,2 55,39 63,45 65,53
  horn 64,45,1.5 68,44,1 70,46
leg: row 33,41,12,-95 29,45,18,-100 27,50,19,-105 28,54,12,-108 of=feather count 5 width 4.4 tint=slate dz -4
  pelvis 33,33,11 of=grazer
  limb 33,34,2.5 38,41,2 28,46 29,53 fingers 2 size 5 spread 60
