namespace Bonehall.Baker;

/// <summary>
/// The program file's icon, in the sizes that the Windows shell asks for, made from the window's icon. A size at least twice the
/// picture's shows it in whole pixels, centred; a smaller one averages the pixels each of its own covers.
/// </summary>
public static class IconFile
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 256];

    public static void Write(Sources sources, string file)
    {
        var picture = Tray.BakeAll(sources, only: nameof(Logo)).Sprites["window_icon"].Picture;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        byte[] bytes = Encode([.. Sizes.Select(size => Fitted(picture, size))]);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(file, bytes);
    }

    /// <summary>An icon file of square pictures, each stored as PNG, which every Windows since Vista reads at any size.</summary>
    public static byte[] Encode(IReadOnlyList<Canvas> pictures)
    {
        var images = pictures.Select(picture => picture.ToPng()).ToArray();
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        int offset = 6 + 16 * pictures.Count;
        for (int i = 0; i < pictures.Count; i++)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)(pictures[i].Width % 256));
            writer.Write((byte)(pictures[i].Height % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        foreach (byte[] image in images)
            writer.Write(image);
        writer.Flush();
        return file.ToArray();
    }

    public static Canvas Fitted(Canvas picture, int size)
    {
        int side = Math.Max(picture.Width, picture.Height);
        if (size >= 2 * side)
        {
            int scale = size / side;
            var whole = new Canvas(size, size);
            int left = (size - picture.Width * scale) / 2, top = (size - picture.Height * scale) / 2;
            for (int y = 0; y < picture.Height * scale; y++)
            {
                for (int x = 0; x < picture.Width * scale; x++)
                    whole[left + x, top + y] = picture[x / scale, y / scale];
            }
            return whole;
        }

        // Each pixel of the icon covers a square of the picture, placed in the middle of a square of its longer side.
        double step = (double)side / size, left0 = (picture.Width - side) / 2.0, top0 = (picture.Height - side) / 2.0;
        return Canvas.Generate(size, size, (x, y) => Average(picture, left0 + x * step, top0 + y * step, step));
    }

    /// <summary>The mean of a square of the picture, each pixel weighed by how much of it lies inside and by its opacity.</summary>
    private static Rgba Average(Canvas picture, double left, double top, double step)
    {
        double r = 0, g = 0, b = 0, a = 0;
        for (int y = (int)Math.Floor(top); y < top + step; y++)
        {
            double height = Math.Min(y + 1, top + step) - Math.Max(y, top);
            for (int x = (int)Math.Floor(left); x < left + step; x++)
            {
                double weight = height * (Math.Min(x + 1, left + step) - Math.Max(x, left));
                var pixel = picture[x, y];
                double alpha = weight * pixel.A;
                (r, g, b, a) = (r + alpha * pixel.R, g + alpha * pixel.G, b + alpha * pixel.B, a + alpha);
            }
        }
        if (a <= 0)
            return default;
        return new((byte)Math.Round(r / a), (byte)Math.Round(g / a), (byte)Math.Round(b / a),
            (byte)Math.Round(a / (step * step)));
    }
}
