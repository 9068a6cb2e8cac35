namespace Bonehall.Game;

/// <summary>Walks the shapes that are laid onto the board.</summary>
public static class BlockShapes
{
    /// <summary>The six neighbours, in the order in which every walk visits them.</summary>
    public static readonly IReadOnlyList<string> Directions = ["T", "B", "TR", "BR", "TL", "BL"];

    public static BlockDirection? Child(this BlockDirection dr, string direction) => direction switch
    {
        "T" => dr.T,
        "B" => dr.B,
        "TR" => dr.TR,
        "BR" => dr.BR,
        "TL" => dr.TL,
        "BL" => dr.BL,
        _ => null,
    };
}
