namespace Bonehall.Baker;

/// <summary>The game's colours. Each has a one-character key, which grids and drawing code share; '.' is clear.</summary>
public static class Palette
{
    /// <summary>The ramps, dark to light, in the order of palette.gpl.</summary>
    public const string Ink = "#123456", Bone = "abcde", Earth = "fghij", Brick = "qrst", Gold = "wxyz",
        Leaf = "ABCD", Teal = "EFGH", Sky = "IJKLM", Plum = "PQRS", Skin = "TUVW";

    private const string Keys = Ink + Bone + Earth + Brick + Gold + Leaf + Teal + Sky + Plum + Skin;

    private static Rgba?[] _colors = [];

    public static Rgba Of(char key) =>
        (key < _colors.Length ? _colors[key] : null) ?? throw new FormatException($"'{key}' is no colour of the palette");

    public static void Load(string file)
    {
        var rows = File.ReadLines(file).Select(line => line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            .Where(cells => cells.Length == 4 && char.IsDigit(cells[0][0])).ToList();
        if (rows.Count != Keys.Length)
            throw new ContentException(file, 1, $"the palette must have {Keys.Length} colours");
        var colors = new Rgba?[128];
        colors['.'] = default(Rgba);
        foreach (var (key, row) in Keys.Zip(rows))
            colors[key] = new Rgba(byte.Parse(row[0]), byte.Parse(row[1]), byte.Parse(row[2]));
        _colors = colors;
    }
}
