/*
 * Holds what is authored for one part and turns its pattern into a tree of neighbouring cells.
 * FossilMaster reads the parts with their fossil, sets Parent on each, and copies the rarity,
 * position, pattern and stand values into the player's record. GetDirection is independent of any
 * instance: it looks up the pattern's paths in Footprint and walks each from the root with Grow.
 */
namespace Bonehall.Game;

/// <summary>The authored description of one part of a fossil.</summary>
public sealed class FossilPartMaster
{
    public int Id { get; init; }

    public int Rare { get; init; }

    /// <summary>Where the buried picture lies, from the part's root cell.</summary>
    public Vector2 Position { get; init; }

    /// <summary>
    /// A part whose data names no pattern covers one cell.
    /// </summary>
    public BlockPattern Pattern { get; init; } = BlockPattern.PATTERN_11;

    public Vector2 Stand1Position { get; init; }

    /// <summary>The part's weight in the offer of a single-part stand.</summary>
    public int Stand1RarePer { get; init; }

    public int Stand1Charge { get; init; }

    public DevelopStatus DevelopStatus { get; init; }

    /// <summary>
    /// Kept out of the JSON because the parent lists its parts, which would make a cycle.
    /// FossilMaster.Read sets it after loading.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public FossilMaster? Parent { get; set; }

    /// <summary>
    /// Links the part to its parent only one way; it joins the parent's PartList only through
    /// AddPart.
    /// </summary>
    public static FossilPartMaster Create(int id, FossilMaster parent) => new() { Id = id, Parent = parent };

    /// <summary>A new tree of the cells that a part of this pattern covers.</summary>
    public static BlockDirection GetDirection(BlockPattern pattern)
    {
        // The empty footprint of a single cell must yield no path at all. If empty entries were
        // kept, Grow would get an empty side, fall to its last arm and add a bottom-left cell.
        var root = BlockDirection.Create(0);
        // Each path starts again at the root and the node it ends on is dropped, since the tree
        // has grown on the way. PATTERN_59 has the paths T, TL, BL and BL>BL, which with the root
        // make five cells.
        foreach (string path in Footprint(pattern).Split(' ', StringSplitOptions.RemoveEmptyEntries))
            _ = path.Split('>').Aggregate(root, Grow);
        return root;
    }

    /// <summary>
    /// Reuses a neighbour that exists, so BL&gt;BL extends the cell that BL made instead of
    /// replacing it. Any side not named above, not just BL, counts as bottom-left, so a misspelt
    /// side in a footprint raises no error.
    /// </summary>
    private static BlockDirection Grow(BlockDirection node, string side) => side switch
    {
        "T" => node.T ??= BlockDirection.Create(0),
        "B" => node.B ??= BlockDirection.Create(0),
        "TR" => node.TR ??= BlockDirection.Create(0),
        "BR" => node.BR ??= BlockDirection.Create(0),
        "TL" => node.TL ??= BlockDirection.Create(0),
        _ => node.BL ??= BlockDirection.Create(0),
    };

    /// <summary>The cells beside the root; "BR>TR" is the top-right neighbour of the bottom-right one.</summary>
    private static string Footprint(BlockPattern pattern) => pattern switch
    {
        BlockPattern.PATTERN_21 => "B",
        BlockPattern.PATTERN_22 => "BR",
        BlockPattern.PATTERN_23 => "BL",
        BlockPattern.PATTERN_31 => "T B",
        BlockPattern.PATTERN_32 => "BR TL",
        BlockPattern.PATTERN_33 => "TR BL",
        BlockPattern.PATTERN_34 => "T BR",
        BlockPattern.PATTERN_35 => "TL BL",
        BlockPattern.PATTERN_36 => "TR BR",
        BlockPattern.PATTERN_37 => "TR TL",
        BlockPattern.PATTERN_38 => "BR BL",
        BlockPattern.PATTERN_39 => "T BL",
        BlockPattern.PATTERN_41 => "B BR BL",
        BlockPattern.PATTERN_42 => "T TR BR",
        BlockPattern.PATTERN_43 => "T TL BL",
        BlockPattern.PATTERN_44 => "BR TL BL",
        BlockPattern.PATTERN_45 => "TR BR BL",
        BlockPattern.PATTERN_51 => "TR BR TL BL",
        BlockPattern.PATTERN_52 => "T B TL BL",
        BlockPattern.PATTERN_53 => "T B TR BR",
        BlockPattern.PATTERN_54 => "T TR TL BL",
        BlockPattern.PATTERN_55 => "T TR BR TL",
        BlockPattern.PATTERN_59 => "T TL BL BL>BL",
        BlockPattern.PATTERN_61 => "T TR BR TL BL",
        BlockPattern.PATTERN_62 => "T TR BR BR>TR TL",
        BlockPattern.PATTERN_71 => "T B TR BR TL BL",
        BlockPattern.PATTERN_72 => "B TR BR BR>TR BL BL>BL",
        BlockPattern.PATTERN_91 => "T B TR BR BR>TR BR>BR TL BL",
        _ => "",
    };
}
