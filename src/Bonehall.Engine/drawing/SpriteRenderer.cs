/*
 * Turns a sprite and its settings into rectangles for the draw list, in the node's local units
 * with the pivot at zero. Area gives the unflipped rectangle, which both LocalBounds and Emit
 * start from, each applying the flips itself. In sliced and tiled mode Emit crosses two Slices
 * walks, rows outside and columns inside, and adds one piece of the picture per cell.
 */
namespace Bonehall.Engine;

public enum DrawMode
{
    Simple,

    /// <summary>The borders keep their size and the middle stretches to <see cref="SpriteRenderer.Size"/>.</summary>
    Sliced,

    /// <summary>The borders keep their size and the middle repeats.</summary>
    Tiled,
}

/// <summary>Draws one sprite.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>
    /// Null follows the current sprite's size, even after the sprite is swapped.
    /// </summary>
    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    public DrawMode Mode { get; set; }

    /// <summary>The size in sliced and tiled mode; the sprite's own until it is set.</summary>
    public Vector2 Size { get => _size ?? Sprite?.Size ?? Vector2.Zero; set => _size = value; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            var r = Area;
            // Mirroring about the pivot swaps the ends: a span of -1 to 3 becomes -3 to 1, so the
            // new minimum is the negated maximum.
            return new(FlipX ? -r.XMax : r.X, FlipY ? -r.YMax : r.Y, r.Width, r.Height);
        }
    }

    private Rect Area
    {
        get
        {
            if (Sprite == null)
                return default;
            if (Mode == DrawMode.Simple)
                return Sprite.Bounds;
            // Keeps the pivot at the same fraction of the area: a sprite 2 wide with its minimum
            // at -1, sized to 6, starts at -3.
            var corner = Sprite.Bounds.Min / Sprite.Size * Size;
            return Rect.Between(Vector2.Min(corner, corner + Size), Vector2.Max(corner, corner + Size));
        }
    }

    /// <summary>
    /// Sprite must be set here.
    /// </summary>
    internal override void Emit(DrawList list)
    {
        var sprite = Sprite!;
        var area = Area;
        var flip = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        if (Mode == DrawMode.Simple)
        {
            list.Add(sprite, area.Min * flip, area.Max * flip, Color);
            return;
        }

        var border = sprite.Border;
        var rows = new Slices(area.Y, area.Height, sprite.Height, border.Bottom, border.Top, sprite.PixelsPerUnit, Mode);
        while (rows.MoveNext())
        {
            // Each row needs a fresh walk, since a finished one stays at its end.
            var columns = new Slices(area.X, area.Width, sprite.Width, border.Left, border.Right, sprite.PixelsPerUnit, Mode);
            while (columns.MoveNext())
            {
                list.Add(sprite, new Vector2(columns.From, rows.From) * flip, new Vector2(columns.To, rows.To) * flip, Color,
                    new(columns.SourceFrom, rows.SourceFrom), new(columns.SourceTo, rows.SourceTo));
            }
        }
    }

    /// <summary>Walks one axis: the first border, the stretched or repeated middle, the last border.</summary>
    private struct Slices(float start, float length, int pixels, int first, int last, float pixelsPerUnit, DrawMode mode)
    {
        /// <summary>
        /// In local units; absorbs float rounding, so that no piece thinner than this is started.
        /// </summary>
        private const float Sliver = 0.001f;

        // Borders that do not fit are squeezed.
        private readonly float _borderScale = first + last == 0 ? 0 : Math.Min(1 / pixelsPerUnit, length / (first + last));

        public float From, To = start, SourceFrom, SourceTo;

        private readonly float _start = start;

        public bool MoveNext()
        {
            float end = _start + length, middleStart = _start + first * _borderScale, middleEnd = end - last * _borderScale;
            From = To;
            if (From >= end - Sliver)
                return false;
            if (From < middleStart - Sliver)
            {
                (To, SourceFrom, SourceTo) = (middleStart, 0, first);
            }
            else if (From >= middleEnd - Sliver)
            {
                (To, SourceFrom, SourceTo) = (end, pixels - last, pixels);
            }
            else if (mode == DrawMode.Sliced || pixels <= first + last)
            {
                (To, SourceFrom, SourceTo) = (middleEnd, first, pixels - last);
            }
            else
            {
                // The last tile is cropped, not squeezed: 20 middle pixels at 10 per unit over a
                // length of 5 give tiles of 2, 2 and 1, the last showing only 10 pixels.
                To = Math.Min(middleEnd, From + (pixels - first - last) / pixelsPerUnit);
                (SourceFrom, SourceTo) = (first, first + (To - From) * pixelsPerUnit);
            }
            return true;
        }
    }
}
