// A tern with teeth: wings raised, a deep keel on the breastbone and a long beak.
skull: stamp 54,21 ..+++++................. .++++++++............... +++####++++............. +++####+##++++++++...... +++####+++++###+++++++..
  .+++++++++++++++++++++++ ..++.....4.4.4.4.4.4...+
jaw: mandible 56,28 21,2.8 open 16 bite 2,1
neck: spine 43,36,3,0,0 49,35 51,29 55,25
back: spine 25,40,3,0,0 34,37 42,36
  ribs 31,44 36,45 42,43 sweep 0
chest: plate 33,45 40,45 45,42 47,38 49,40 48,46 44,50 38,49 smooth lines 38,47 44,46 47,43
wing: row 35,31,10,-100 29,25,14,-92 35,15,20,-88 28,8,22,-84 20,4,17,-86 of=feather count 7 width 5 tint=slate dz -1
  limb 41,36,2.5 32,26,2 38,14
  horn 38,13,3 31,7,2.5 21,3,1
far wing: row 47,25,7,-70 47,19,9,-60 54,12,11,-55 62,8,9,-50 of=feather count 7 tint=slate dz -1
  limb 43,35,2 47,21 55,13
  horn 55,13,2.5 63,8,2 71,3,1
tail: row 19,42,13,-75 19,42,15,-95 19,43,12,-115 of=feather tint=slate dz -1
  plate 17,41 24,38 30,38 28,42 20,44
leg: limb 26,41,2 31,47 28,52 31,58 foot=bird size 8
  limb 25,42,2 22,48 16,52 15,58 foot=bird size 8 far
