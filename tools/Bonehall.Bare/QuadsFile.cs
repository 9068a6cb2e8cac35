using System.Globalization;
using Microsoft.Xna.Framework;

namespace Bonehall.Bare;

/// <summary>A frame's quads: where each lands in the back buffer, and the size of what it samples.</summary>
public static class QuadsFile
{
    public static (Rectangle To, Point SourceSize)[] Read(string path) =>
    [
        .. File.ReadLines(path).Where(line => line.Trim().Length > 0).Select(line =>
        {
            int[] n = [.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(w => int.Parse(w, CultureInfo.InvariantCulture))];
            if (n.Length != 8)
                throw new FormatException($"A quad has eight numbers, not \"{line}\".");
            return (new Rectangle(n[0], n[1], n[2], n[3]), new Point(n[6], n[7]));
        }),
    ];
}
