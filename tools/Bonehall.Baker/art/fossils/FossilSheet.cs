/*
 * Draws the species picked on the command line into one PNG contact sheet. Run parses the
 * arguments and draws the species in parallel, Pictures assembles each one as the baker does, and
 * Boxed sets it on a dotted grid and prints a line to the console if it is too large.
 */
namespace Bonehall.Baker;

/// <summary>Chosen species, enlarged in their stands' boxes, for looking at a skeleton while it is being drawn.</summary>
public static class FossilSheet
{
    private const int Margin = 3, RulerStep = 10;

    public static void Run(Sources sources, string file, string[] arguments)
    {
        // The scale is 4 unless --scale is given, which must be followed by a whole number or the
        // run fails.
        int scaleAt = Array.IndexOf(arguments, "--scale"), scale = scaleAt < 0 ? 4 : int.Parse(arguments[scaleAt + 1]);
        // Arguments are prefixes of ids, so 13 picks both 1311 and 1320. The scale's own value is
        // left out, or --scale 2 would also pick 2406.
        var chosen = Species.ReadAll(sources).FindAll(species =>
            arguments.Where((_, i) => scaleAt < 0 || i != scaleAt + 1).Any($"{species.Id}".StartsWith));
        var entries = chosen.AsParallel().AsOrdered().SelectMany(species => Pictures(species, arguments.Contains("--parts")))
            .Select(entry => (entry.Caption, entry.Picture.Scaled(scale)));
        File.WriteAllBytes(file, ContactSheet.Draw(sources, [.. entries], '1').ToPng());
    }

    private static IEnumerable<(string Caption, Canvas Picture)> Pictures(Species species, bool withParts)
    {
        var skeleton = new Skeleton(species.File, species.StandType);
        var parts = species.PartsOf(skeleton);
        if (species.StandType == 1)
            return parts.Select((find, i) =>
                ($"{species.Id} {i + 1}", Boxed(skeleton, $"{species.Id} find {i + 1}", FossilLooks.Polished(find))));

        var armature = new Armature(skeleton, parts);
        string caption = $"{species.Id} {species.Name}";
        var total = FossilLooks.Polished(skeleton.Bones).Over(FossilLooks.Board(skeleton));
        var mount = skeleton.Chains.Count > 0 ? armature.Chain : armature.Root;
        // The mount is drawn but not measured: only the bones and their board have to fit the box.
        List<(string, Canvas)> pictures = [(caption, Boxed(skeleton, caption, total.Over(mount), total))];
        if (withParts)
        {
            // Ramps repeat after seven parts, so the eighth looks like the first.
            string[] ramps = [Palette.Bone, "qrstW", "EFGHM", "gwxyz", "IJKLM", "PQRSe", "ABCDe"];
            pictures.Add(($"{parts.Count} parts", Boxed(skeleton, caption,
                Bone.Paint(parts.SelectMany((part, i) =>
                    part.Select(bone => bone with { Ramp = ramps[i % ramps.Length], IsFar = false }))))));
        }
        return pictures;
    }

    /// <summary>On a grid of dots ten pixels apart. What does not fit the box is reported.</summary>
    private static Canvas Boxed(Skeleton skeleton, string caption, Cutout picture, Cutout? measured = null)
    {
        // In a box 80 high, a picture 78 high that starts at row 3 ends at row 80 and is reported,
        // yet still drawn.
        var (width, height) = skeleton.Box;
        var (corner, size) = (measured ?? picture).Pixels.Select(pixel => pixel.At).Bounds();
        if (size.X > width || corner.Y < 0 || corner.Y + size.Y > height)
            Console.WriteLine($"{caption} does not fit {width} x {height}: with its outline it covers "
                + $"x {corner.X}..{corner.X + size.X - 1}, y {corner.Y}..{corner.Y + size.Y - 1}");
        var canvas = new Canvas(width + 2 * Margin, height + 2 * Margin)
            .Rect(Margin, Margin, width, height, 'E').Rows(Margin, Margin + height, width, "hg");
        for (int y = 0; y < height; y += RulerStep)
        {
            // Dots on every fifth line of the grid get the other colour: (50, 20) is G, (20, 30)
            // is F.
            for (int x = 0; x < width; x += RulerStep)
                canvas.Dot(Margin + x, Margin + y, x % 50 == 0 || y % 50 == 0 ? 'G' : 'F');
        }
        return canvas.Put(picture.Picture, Margin + picture.Corner.X, Margin + picture.Corner.Y);
    }
}
