namespace Bonehall.Game;

/// <summary>MAIN is the staff: the player (1), the doctor (2) and the buddies (3 to 6).</summary>
public enum PersonType { MAIN, ADULT, CHILD, OLD, DOG = 11, CAT = 12, CLEANNER = 99 }

public enum PersonSex { MALE = 1, FEMALE }

public enum PersonStatus { KEEP, WALK, REST, OTHER }

public enum PersonDirection { NONE, UP, DOWN, RIGHT, LEFT }

/// <summary>One step of what a person does in the museum.</summary>
public enum PersonPattern { KEEP, ENTRY, EXIT, WALK_RELAY, RUN_RELAY, WALK_DISPLAY, RUN_DISPLAY, LOST, STROLL }

public enum PersonDigPattern { RANDOM, RIGHT, LEFT }

/// <summary>Where a person comes in. WAY is already inside, and MANUAL wherever an invited passer-by stands.</summary>
public enum EntranceType { SIDE, RIGHT, LEFT, WAY = 8, BUS = 9, MANUAL = 11 }

public enum EmoteType { NONE, CRY = 11, REGRET, QUESTION, QUESTION_REVERSE, NORMAL = 21, SMILE, GOOD = 31, EXCITE, SURPRISE }
