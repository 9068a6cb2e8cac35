namespace Bonehall.Game;

/// <summary>The kind of a block on the dig board: soil by hardness, rock by hardness, or a wall.</summary>
public enum BlockId
{
    NONE = 0,
    ID_1 = 11, ID_2, ID_3, ID_4, ID_5, ID_6,
    ID_ROCK_1 = 21, ID_ROCK_2, ID_ROCK_3, ID_ROCK_4, ID_ROCK_5,
    WALL = 99,
}
