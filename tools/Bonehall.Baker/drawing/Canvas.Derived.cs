namespace Bonehall.Baker;

public sealed partial class Canvas
{
    /// <summary>The smallest box round what is drawn; empty for a clear canvas.</summary>
    public (int X, int Y, int Width, int Height) Extent
    {
        get
        {
            int left = Width, top = Height, right = 0, bottom = 0;
            for (int i = 0; i < Pixels.Length; i++)
            {
                if (!Pixels[i].IsClear)
                    (left, top, right, bottom) =
                        (Math.Min(left, i % Width), Math.Min(top, i / Width), Math.Max(right, i % Width + 1), i / Width + 1);
            }
            return right == 0 ? default : (left, top, right - left, bottom - top);
        }
    }

    public Canvas Copy()
    {
        var copy = new Canvas(Width, Height);
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public Canvas Mapped(Func<Rgba, Rgba> change) => Generate(Width, Height, (x, y) => change(this[x, y]));

    public Canvas Flipped() => Generate(Width, Height, (x, y) => this[Width - 1 - x, y]);

    public Canvas UpsideDown() => Generate(Width, Height, (x, y) => this[x, Height - 1 - y]);

    /// <summary>A quarter turn clockwise.</summary>
    public Canvas Turned() => Generate(Height, Width, (x, y) => this[y, Height - 1 - x]);

    public Canvas Scaled(int factor) => Generate(Width * factor, Height * factor, (x, y) => this[x / factor, y / factor]);

    /// <summary>The box may reach beyond the canvas, which pads it.</summary>
    public Canvas Cropped(int left, int top, int width, int height) => Generate(width, height, (x, y) => this[left + x, top + y]);

    public Canvas Trimmed()
    {
        var (x, y, width, height) = Extent;
        return Cropped(x, y, width, height);
    }

    public Canvas Faded(double alpha) => Mapped(pixel => pixel.Faded(alpha));

    /// <summary>The shape alone, in one colour: a shadow, a glow.</summary>
    public Canvas Silhouette(Rgba color, double alpha = 1) => Mapped(pixel => pixel.IsClear ? default : color.Faded(alpha));

    /// <summary>Keeps what the other picture covers.</summary>
    public Canvas Clipped(Canvas shape) => Generate(Width, Height, (x, y) => shape.Has(x, y) ? this[x, y] : default);

    /// <summary>Each key of <paramref name="from"/> becomes the key at its place in <paramref name="to"/>.</summary>
    public Canvas Swapped(string from, string to)
    {
        Rgba[] old = [.. from.Select(Palette.Of)];
        return Mapped(pixel => Array.IndexOf(old, pixel) is >= 0 and var i ? to[i] : pixel);
    }

    /// <summary>One pixel larger on every side, with a line round the shape.</summary>
    public Canvas Outlined(char key = '#', bool corners = false) => Generate(Width + 2, Height + 2, (x, y) =>
        Has(x - 1, y - 1) ? this[x - 1, y - 1]
        : Has(x - 2, y - 1) || Has(x, y - 1) || Has(x - 1, y - 2) || Has(x - 1, y) ? key
        : corners && (Has(x - 2, y - 2) || Has(x, y - 2) || Has(x - 2, y) || Has(x, y)) ? key
        : '.');

    /// <summary>Light on the upper left edges and shade on the lower right ones.</summary>
    public Canvas Lit(Rgba light, Rgba shade) => Generate(Width, Height, (x, y) =>
        !Has(x, y) ? default
        : !(Has(x, y - 1) && Has(x - 1, y)) && Has(x, y + 1) ? light
        : !(Has(x, y + 1) && Has(x + 1, y)) ? shade
        : this[x, y]);

    /// <summary>Over its own drop shadow; the canvas grows to the right and downwards.</summary>
    public Canvas Shadowed(int dx = 1, int dy = 2, double alpha = 0.3) =>
        new Canvas(Width + dx, Height + dy).Put(Silhouette('#', alpha), dx, dy).Put(this, 0, 0);
}
