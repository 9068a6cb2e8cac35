// A blunt, forked horn on a saddle of a skull, tossed high over tall withers.
skull: at 71,19
  plate 0,0 3,-1 8,4 15,6 21,4 24,0 23,-5 18,-10 19,-13.5 23,-13.5 28,-7 31,-13.5 36,-13.5 37,-11 33,-5 32,3 35,6 30,7 29,10 34,13 33,16 20,16 9,15 1,12
    holes 20,9.5,4.8 hollows 3,4 8,7 14,9 13,11 4,9 lines 28,-6 28,2 cracks 5,13 10,14 16,14 ridges 5,12 10,12 16,13 teeth 16,16 33,16 2,2
jaw: plate 4,13 9,15 13,20 31,21 31,24 21,25.4 9,25 4,21 hollows 7,18 10,20 12,23 7,22 teeth 18,20 30,21 2,-1
neck: spine 59,32,5,6,0 66,31,5,2 73,27,5,0
back: spine 14,38,4,2,0 26,34,4,3 38,32,4,9 49,31,4,19 59,32,5,13 lean -.25
chest: ribs 28,50 37,58 52,57
tail: spine 1,55,1,0,0 4,48,2 7,40,2.5 14,38,3
hip: pelvis 17,45,14 of=beast
leg: limb 17,45,4.5 28,56,3.6 27,65,3 33,73 foot=toes
far leg: limb 16,46,4 19,57,3.4 15,65,3 19,73 foot=toes
arm: blade 54,34,10 61,46
  limb 61,46,4.5 56,57,3.8 54,73 foot=toes
far arm: limb 62,46,4 69,56,3.4 76,60,3 75,70 foot=stub
