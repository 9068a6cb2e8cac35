namespace Bonehall.Game;

/// <summary>
/// A node of a shape on the dig board; each child stands for the neighbouring cell in its direction. A tool's strike and a
/// buried find's footprint are both such trees.
/// </summary>
public sealed class BlockDirection
{
    public BlockDirection? T { get; set; }
    public BlockDirection? B { get; set; }
    public BlockDirection? TR { get; set; }
    public BlockDirection? BR { get; set; }
    public BlockDirection? TL { get; set; }
    public BlockDirection? BL { get; set; }

    public int Damage { get; set; }

    public static BlockDirection Create(int damage = 0) => new() { Damage = damage };
}
