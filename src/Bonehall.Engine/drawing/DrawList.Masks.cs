/*
 * Cuts quads to the pixel rectangles, or windows, where the current renderer may show. Once a
 * frame GatherMasks turns the masks into such rectangles; then, for each visible renderer,
 * SelectWindows brings the windows up to date, and the quads it emits go through AddClipped, which
 * passes them on whole or cut to each window. The windows carry over from one renderer to the next
 * and are rebuilt only when the masking mode or the masks in range change, so SelectWindows must
 * run before a renderer emits.
 */
namespace Bonehall.Engine;

// Masks are upright rectangles, so quads are cut to them here and the graphics card needs no stencil.
public sealed partial class DrawList
{
    private readonly List<(SpriteMask Mask, Rect Area, bool InRange)> _masks = [];

    /// <summary>The parts of the target, none overlapping another, where the current renderer may be seen.</summary>
    private readonly List<Rect> _windows = [];
    /// <summary>
    /// Null until a frame's first renderer is selected, so that no windows of the last frame are
    /// reused.
    /// </summary>
    private Masking? _windowsFor;

    private void GatherMasks()
    {
        SpriteMask.All.Compact();
        _masks.Clear();
        _windowsFor = null;
        for (int i = 0; i < SpriteMask.All.Count; i++)
        {
            var mask = SpriteMask.All[i]!;
            var area = mask.WorldBounds.Transformed(_view);
            area = Rect.Between(Snap(area.Min), Snap(area.Max));
            if (area.Width > 0 && area.Height > 0)
                _masks.Add((mask, area, false));
        }
    }

    private bool SelectWindows(Renderer renderer)
    {
        // Unmasked renderers return early and leave ranges and windows stale; the change of mode
        // after them forces the rebuild.
        bool changed = _windowsFor != renderer.Masking;
        _windowsFor = renderer.Masking;
        if (renderer.Masking == Masking.None)
            return true;

        int depth = renderer.Depth;
        for (int i = 0; i < _masks.Count; i++)
        {
            var entry = _masks[i];
            if (entry.Mask.Reaches(depth) == entry.InRange)
                continue;
            _masks[i] = entry with { InRange = !entry.InRange };
            changed = true;
        }
        if (changed)
            RebuildWindows(renderer.Masking);
        return _windows.Count > 0;
    }

    private void RebuildWindows(Masking masking)
    {
        _windows.Clear();
        if (masking == Masking.Outside)
            _windows.Add(new Rect(0, 0, Width, Height));
        foreach (var (_, area, inRange) in _masks)
        {
            if (!inRange)
                continue;
            // Cutting the area out of the earlier windows before adding it whole keeps windows
            // from overlapping, so a translucent quad is not drawn twice where two masks meet.
            CutFromWindows(area);
            if (masking == Masking.Inside)
                _windows.Add(area);
        }
    }

    private void CutFromWindows(Rect hole)
    {
        for (int i = _windows.Count - 1; i >= 0; i--)
        {
            var w = _windows[i];
            if (!w.Overlaps(hole))
                continue;
            _windows.RemoveAt(i);
            // Up to four pieces stay: strips of full width above and below the hole, then its two
            // sides. A hole past the window's edge gives a piece of no or negative size, which
            // Keep drops.
            float top = Math.Max(w.Y, hole.Y), bottom = Math.Min(w.YMax, hole.YMax);
            Keep(w.X, w.Y, w.XMax, top);
            Keep(w.X, bottom, w.XMax, w.YMax);
            Keep(w.X, top, hole.X, bottom);
            Keep(hole.XMax, top, w.XMax, bottom);
        }

        void Keep(float x0, float y0, float x1, float y1)
        {
            if (x1 > x0 && y1 > y0)
                _windows.Add(new Rect(x0, y0, x1 - x0, y1 - y0));
        }
    }

    private void AddClipped(int page, ReadOnlySpan<Vertex> quad)
    {
        if (_windowsFor == Masking.None)
        {
            AddQuad(page, quad);
            return;
        }

        var min = Vector2.Min(Vector2.Min(quad[0].Position, quad[1].Position), Vector2.Min(quad[2].Position, quad[3].Position));
        var max = Vector2.Max(Vector2.Max(quad[0].Position, quad[1].Position), Vector2.Max(quad[2].Position, quad[3].Position));
        foreach (var window in _windows)
        {
            if (min.X >= window.X && max.X <= window.XMax && min.Y >= window.Y && max.Y <= window.YMax)
                AddQuad(page, quad);
            else if (window.Overlaps(Rect.Between(min, max)))
                AddPartInside(window, page, quad);
        }
    }

    private void AddPartInside(Rect window, int page, ReadOnlySpan<Vertex> quad)
    {
        // Each of the four cuts adds at most one corner to a convex shape, so a quad ends with
        // eight at most.
        Span<Vertex> a = stackalloc Vertex[10], b = stackalloc Vertex[10];
        int count = Clip(quad, a, Vector2.UnitX, window.X);
        count = Clip(a[..count], b, -Vector2.UnitX, -window.XMax);
        count = Clip(b[..count], a, Vector2.UnitY, window.Y);
        count = Clip(a[..count], b, -Vector2.UnitY, -window.YMax);
        // A fan of quads from corner 0: five corners give 0, 1, 2, 3 and 0, 3, 4, 4, the repeat
        // making a triangle. Fewer than three give nothing.
        for (int i = 1; i + 1 < count; i += 2)
            AddQuad(page, [b[0], b[i], b[i + 1], b[Math.Min(i + 2, count - 1)]]);
    }

    /// <summary>Keeps the part of a convex polygon that lies at least <paramref name="limit"/> along a direction.</summary>
    private static int Clip(ReadOnlySpan<Vertex> polygon, Span<Vertex> result, Vector2 direction, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vertex p = polygon[i], q = polygon[(i + 1) % polygon.Length];
            float dp = Vector2.Dot(p.Position, direction) - limit, dq = Vector2.Dot(q.Position, direction) - limit;
            if (dp >= 0)
                result[count++] = p;
            // A corner exactly on the line was kept above and is not added again. Distances of -6
            // and 6 give t = 0.5.
            if (dp * dq < 0)
            {
                float t = dp / (dp - dq);
                result[count++] = p with { Position = Vector2.Lerp(p.Position, q.Position, t), Uv = Vector2.Lerp(p.Uv, q.Uv, t) };
            }
        }
        return count;
    }
}
