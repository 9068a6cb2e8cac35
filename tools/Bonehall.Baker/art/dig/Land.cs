namespace Bonehall.Baker;

/// <summary>One of the countries that fossils are dug in.</summary>
/// <param name="Id">The tens of a background id.</param>
/// <param name="Ground">The surface: light, face, shade, distance.</param>
/// <param name="Earth">The pit: light, wall, floor, dark.</param>
/// <param name="Strata">The bands of the pit's wall, from the top.</param>
/// <param name="Canvas">The tent's stripes and the lorry: light, face, shade, dark.</param>
public sealed record Land(int Id, string Ground, string Earth, string Strata, string Canvas)
{
    public static readonly Land Badlands = new(1, "djiV", "ihgf", "ihVUrh", "HGFE"),
        Meadow = new(2, "DCBD", "ihgf", "Bgihbh", "tsrq"),
        Coast = new(3, "edcc", "cbTa", "cbedcb", "LKJI"), Glacier = new(4, "65LM", "LKJI", "MLKMLK", "tsrq"),
        Volcano = new(5, "3213", "rqP#", "1qrtrq", "zyxw"), Jungle = new(6, "CBAA", "bTaf", "ATbUbT", "zyxw");

    public static readonly Land[] All = [Badlands, Meadow, Coast, Glacier, Volcano, Jungle];
}
