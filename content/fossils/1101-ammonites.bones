// Twelve shells, four to each rarity: plain stone, then coloured and spiny, then the uncoiled and the precious.
find ribbed: coil 11,13,14
find smooth: tint=earth coil 10,13,13 shrink .36 ridges 7 sweep .08
find snakestone: tint=slate coil 12,13,12 shrink .62 ridges 20 mouth 70
find young: tint=clay coil 11,14,10 shrink .45 ridges 11 mouth 10
find spiny: coil 12,13,10.5 ridges 9 spikes 9 mouth 60
find straight: tint=earth horn 4,21,1.5 12,13,5.5 19,6,9 cracks 5,17 9,21 | 7,14 9,17 12,18 | 10,11 12,14 15,15 | 12,8 15,11 18,13 | 14,4 17,8 22,10
  holes 21,4,4
find tower: tint=clay horn 11,4,2 14,3,3 horn 9,8,4 15,6.5,4.5 cracks 11,5 11,10 | 14,4 14,9
  horn 8,13,5.5 17,11,6 cracks 9,10 9,16 | 12,9 12,15 | 15,8 15,15 | 18,8 18,14
  horn 7,20,7 18,18,8 cracks 6,16 6,24 | 9,16 9,24 | 12,15 12,23 | 15,14 15,23 holes 19,19,4.5
find hooked: tint=slate horn 7,6,4 15,5,5.5 21,11,6.5 19,19,7 11,20,6.5 holes 9.5,20,3.5
    cracks 12,2 12,8 | 16,2 15,8 | 20,4 17,9 | 24,9 18,11 | 24,14 18,14 | 23,19 17,16 | 19,23 16,17 | 14,24 14,17
  coil 7,10,7 shrink .5 ridges 8 mouth -60
find pyrite: tint=gold coil 11,12,14 shrink .52 ridges 18 sweep .04 mouth 55
find horned: tint=rust coil 12,13,11 shrink .4 ridges 6 spikes 6 mouth 20
find paperclip: tint=jade horn 15,13,2 8,12.5,2.5 5,9,3 8,5,3.5 17,5,4 22,11,4.5 19,19,5 5,20,6 holes 4,20,3
  cracks 9,3 9,7 | 12,2 12,7 | 15,2 15,7 | 19,3 17,8 | 23,7 19,9 | 24,12 19,12 | 24,17 19,15 | 20,22 17,17 | 15,23 14,17 | 11,23 11,17 | 8,23 8,17
find opal: tint=opal coil 10,13,15 shrink .4 ridges 10 sweep .1 mouth 35
  coil 10,13,6 shrink .4 ridges 0 mouth 35 tint=rose seamless
