namespace Bonehall.Game;

/// <summary>The size of a stand and of the fossils that fit it. Type 1 shows single parts; <c>TYPE_ALL</c> is a filter.</summary>
public enum StandType { NONE, TYPE_1, TYPE_2, TYPE_3, TYPE_4, TYPE_5, TYPE_ALL = 99 }

/// <summary>The scenery of the stand under a fossil.</summary>
public enum StandKind { STANDARD, MARINE }

/// <summary>Whether a stand is still to be bought, is made, or carries a complete exhibit.</summary>
public enum StandStatus { INIT, MADE, COMPLETE }

/// <summary>A stand's place in its row.</summary>
public enum StandPositionType { NONE, CENTER, RIGHT, LEFT }

/// <summary>The side that a stand or a fossil faces.</summary>
public enum DisplayDirection { NONE, RIGHT, LEFT }
