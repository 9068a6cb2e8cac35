// A whale as long as a serpent, with saw-edged cheek teeth, elbowed flippers and tiny hind legs.
skull: at 104,10
  plate 0,6 1,0 5,-1.5 10,2 17,2 22,5 34,9 34,12 22,12.5 12,12 8,10.5 2,13
    hollows 3,3 6,1.5 11,5 10,8 4,8 holes 15,6.5,4 | 25,7 29,8.3 29,9.3 25,8.6 teeth 11,12 23,12 4,3 | 23,12 33,12 3,3
jaw: mandible 3,14 32,6 open 22 bite 4,3 solid hollows 3,1 11,1 10,4 4,4
neck: spine 95,19,5,3,0 105,17 pitch 3
back: spools 46,62,6 53,48 58,33 68,22 length 1.1
  spine 68,22,5,4,0 80,18,5,6 94,19,5,5 pitch 4
chest: ribs 72,35 81,43 92,42 98,35
tail: spine 10,33,2 7,45,3.5,1,1 9,57,4.5,2,2 14,66,5,2,3 pitch 4
  spools 14,67,5.5 23,74,6 36,73 46,62 length 1.1
  panel 10,38 3,32 1,22 9,27 12,30 16,26 26,25 20,34
    lines 9,33 4,26 | 14,33 21,28
leg: limb 50,65,2 56,70 55,77,1 fingers 3 size 5
arm: blade 94,25,10 99,36
  limb 99,38,3.5 97,47,3 101,54
  flipper 102,56,6 102,63,7 97,71,1.5
far arm: limb 102,33,3 107,43 113,48
  flipper 114,50,5 118,55,6 119,63,1
post 29,75 84,40
chain 64,24
