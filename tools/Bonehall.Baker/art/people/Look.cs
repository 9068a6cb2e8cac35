namespace Bonehall.Baker;

public enum Age
{
    Adult,
    Child,
    Old,
}

/// <summary>What one person looks like. Colours are palette keys from light to dark; parts name the doll's grids.</summary>
/// <param name="Head">Hair, hat and whatever else sits on the head, from the skin outwards.</param>
/// <param name="Wears">What lies over the torso, from the skin outwards.</param>
public sealed record Look(string Name, string Skin, string Head, string Hair, string Top, string Trousers, string Wears = "",
    string Trim = "zyx", string Hat = "edc")
{
    private const string Placeholders = "WVt" + "SRQ" + "DCB" + "KJ" + "HGF" + "zyx";

    public Age Age { get; init; }

    /// <summary>Short sleeves and bare shins.</summary>
    public bool IsSummery { get; init; }

    public Tool Digs { get; init; } = Tool.Pick;

    public Canvas Dye(Canvas part) => part.Swapped(Placeholders, Skin + Hair + Top + Trousers + Hat + Trim);

    public Canvas DyeLegs(Canvas legs) =>
        legs.Swapped("KJML", Trousers + (IsSummery || Wears.Contains("dress") || Wears.Contains("skirt") ? Skin[..2] : Trousers));
}
