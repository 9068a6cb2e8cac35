/*
 * Names the states and kinds of a dig; the dialog checks ResearchStatus before it shows its footer
 * or closes.
 */
namespace Bonehall.Game;

public enum ResearchStatus { NONE, INIT, PLAYING, RESULT, PAUSE }

public enum ResearchPartType { FOSSIL = 1, MONEY = 2 }

public enum ResearchFossilStatus { RELEASE = 1, DIG = 2 }

public enum ResearchBoxType { NONE, STANDARD, PIECE }

public enum BlockPieceDirection { CENTER, RIGHT, LEFT }
