/*
 * Bakes the content, picks the sprites whose names match the given patterns, and writes them
 * enlarged and captioned to one PNG. Run reads the arguments and does the file work, while Draw
 * lays any captioned pictures in rows. Draw settles every place first and makes the canvas
 * afterwards, because the sheet's size is known only then.
 */
using System.IO.Enumeration;

namespace Bonehall.Baker;

/// <summary>An enlarged, labelled sheet of sprites, for looking at art while it is being drawn.</summary>
public static class ContactSheet
{
    private const int SheetWidth = 1500, Gap = 8, LabelHeight = 16;

    public static void Run(Sources sources, string file, string[] arguments)
    {
        Dictionary<string, string> options = new() { ["--scale"] = "3", ["--back"] = "E", ["--only"] = "" };
        List<string> patterns = [];
        for (int i = 0; i < arguments.Length; i++)
        {
            // An option takes the argument after it as its value: "--scale 4 bone*" sets the scale
            // to 4 and leaves one pattern.
            if (options.ContainsKey(arguments[i]))
                options[arguments[i]] = arguments[++i];
            else
                patterns.Add(arguments[i]);
        }

        var all = Tray.BakeAll(sources, options["--only"]).Sprites.Values.OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
        // Sprites follow the order of the patterns, then their names; one that matches two
        // patterns appears once, at the first.
        var chosen = patterns
            .SelectMany(p => all.Where(s => FileSystemName.MatchesSimpleExpression(p, s.Name, ignoreCase: false)))
            .Distinct().ToList();
        var sheet = Draw(sources, chosen.Select(s => (s.Name, s.Picture.Scaled(int.Parse(options["--scale"])))),
            options["--back"][0]);
        File.WriteAllBytes(file, sheet.ToPng());
        Console.WriteLine($"{chosen.Count} sprites on {file}");
    }

    public static Canvas Draw(Sources sources, IEnumerable<(string Caption, Canvas Picture)> entries, Rgba background)
    {
        var font = GlyphSheet.Read(sources, Font.SimplifiedChinese.Name);
        List<(Canvas Picture, int X, int Y)> placed = [];
        int x = Gap, y = Gap, right = Gap, bottom = Gap;
        foreach (var (name, picture) in entries)
        {
            var caption = font.Line(name, 'H');
            int width = Math.Max(picture.Width, caption.Width);
            // An entry that is first in its row never wraps, so one wider than the sheet widens it
            // instead of leaving an empty row. The new row starts at the lowest edge reached so
            // far, clear of the tallest picture above.
            if (x > Gap && x + width > SheetWidth)
                (x, y) = (Gap, bottom);
            placed.AddRange((caption, x, y), (picture, x, y + LabelHeight));
            x += width + Gap;
            (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y + LabelHeight + picture.Height + Gap));
        }
        return placed.Aggregate(new Canvas(right, bottom, background), (sheet, p) => sheet.Put(p.Picture, p.X, p.Y));
    }
}
