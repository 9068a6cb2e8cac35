/*
 * Turns text files into named grids, each an @ header with options and the rows of keys beneath
 * it. Read gathers the rows, makes the canvas and runs the options over it through Apply. One
 * dictionary serves all files, so a name must be unique across them. A FormatException from any of
 * these steps becomes a ContentException at line i + 1, so i must point at the line to blame
 * whenever something can throw.
 */
namespace Bonehall.Baker;

/// <summary>Reads the .px files, which docs/content.md describes.</summary>
public static class GridFile
{
    public static Dictionary<string, Grid> ReadAll(IEnumerable<string> files)
    {
        Dictionary<string, Grid> grids = [];
        foreach (string file in files)
            Read(file, File.ReadAllLines(file), grids);
        return grids;
    }

    public static void Read(string file, string[] source, Dictionary<string, Grid> grids)
    {
        // Lines are blanked, not removed, so that indexes still match the source. A line holding
        // only a comment becomes empty and therefore ends a grid's rows.
        string[] lines = [.. source.Select(line => line.Split("//")[0].Trim())];
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i] == "")
                continue;
            int header = i;
            try
            {
                if (lines[i].Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [['@', .. var name], .. var options])
                    throw new FormatException("a grid begins with @name");
                List<string> rows = [];
                while (i + 1 < lines.Length && lines[i + 1] is not ("" or ['@', ..]))
                {
                    rows.Add(lines[++i]);
                    // The canvas is thrown away: parsing each row alone makes a bad one fail while
                    // i is at its line.
                    Canvas.FromRows(rows[^1]);
                }
                int last = i;
                // Back to the header, where a bad option or a repeated name is reported;
                // afterwards i moves on past the rows.
                i = header;
                if (!grids.TryAdd(name,
                    options.Aggregate(new Grid(Canvas.FromRows(string.Join(' ', rows)), file, header + 1), Apply)))
                    throw new FormatException($"\"{name}\" is also drawn at {grids[name].File}({grids[name].Line})");
                i = last;
            }
            catch (FormatException e)
            {
                throw new ContentException(file, i + 1, e.Message);
            }
        }
    }

    /// <summary>
    /// Options apply from left to right, so "outline" given twice draws two rings. The pivot is
    /// measured only when the sprite is baked, so its pixels count on the outlined picture wherever
    /// the option stands.
    /// </summary>
    private static Grid Apply(Grid grid, string option) => option.Split('=', ',') switch
    {
        ["part"] => grid with { IsPart = true },
        ["outline"] => grid with { Picture = grid.Picture.Outlined() },
        ["outline", [var key]] => grid with { Picture = grid.Picture.Outlined(key) },
        ["pivot", "bottom"] => grid with { Pivot = Pivot.Bottom },
        ["pivot", "top"] => grid with { Pivot = Pivot.Top },
        ["pivot", "left"] => grid with { Pivot = Pivot.Left },
        ["pivot", "right"] => grid with { Pivot = Pivot.Right },
        ["pivot", var x, var y] => grid with { Pivot = Pivot.At(float.Parse(x), float.Parse(y)) },
        ["border", var all] => grid with { Border = new(int.Parse(all)) },
        ["border", var l, var b, var r, var t] =>
            grid with { Border = new(int.Parse(l), int.Parse(b), int.Parse(r), int.Parse(t)) },
        ["ppu", var ppu] => grid with { PixelsPerUnit = float.Parse(ppu) },
        _ => throw new FormatException($"there is no option \"{option}\""),
    };
}
