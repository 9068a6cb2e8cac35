using System.Runtime.InteropServices;

namespace Bonehall.Engine;

/// <summary>One corner of a quad, laid out as the graphics card reads it.</summary>
/// <param name="Position">Pixels of the target from its top left corner.</param>
/// <param name="TintRate">How far the picture is pulled towards its batch's tint.</param>
/// <param name="Color">Premultiplied; red in the lowest byte.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, float TintRate, uint Color, Vector2 Uv);

/// <summary>A run of quads that one draw call serves.</summary>
public record struct Batch(int Page, bool IsOverlay, Color? Tint, int FirstQuad, int QuadCount);

/// <summary>One frame as sorted quads, already cut by the masks. Building it again allocates nothing.</summary>
public sealed partial class DrawList
{
    private Vertex[] _vertices = new Vertex[4096];
    private readonly List<Batch> _batches = [];
    private long[] _keys = [];
    private int[] _visible = [];
    private Matrix3x2 _view;
    private Matrix3x2 _toTarget;
    private Material? _material;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Color Background { get; private set; }

    public int QuadCount { get; private set; }

    /// <summary>Four to a quad, going round it.</summary>
    public ArraySegment<Vertex> Vertices => new(_vertices, 0, QuadCount * 4);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Build(Camera camera, int width, int height)
    {
        (Width, Height, Background, QuadCount) = (width, height, camera.Background, 0);
        _batches.Clear();
        _gathered.Clear();
        float scale = height / (2 * camera.HalfHeight);
        _view = new Matrix3x2(scale, 0, 0, -scale, width / 2 - camera.Position.X * scale, height / 2 + camera.Position.Y * scale);
        GatherMasks();

        int count = SortVisible(Rect.Around(camera.Position, new Vector2(width + 2, height + 2) / scale));
        for (int i = 0; i < count; i++)
        {
            var renderer = Renderer.All[_visible[i]]!;
            if (!SelectWindows(renderer))
                continue;
            _material = renderer.Material;
            _toTarget = renderer.Node.WorldMatrix * _view;
            _toTarget.Translation = Snap(_toTarget.Translation);
            renderer.Emit(this);
        }
        LayOutBatches();
    }

    internal void Add(Sprite sprite, Vector2 from, Vector2 to, Color color) =>
        Add(sprite, from, to, color, Vector2.Zero, new(sprite.Width, sprite.Height));

    /// <summary>Adds a part of a sprite, given in pixels from its bottom left corner, between two local corners.</summary>
    internal void Add(Sprite sprite, Vector2 from, Vector2 to, Color color, Vector2 sourceFrom, Vector2 sourceTo)
    {
        var page = new Vector2(Assets.PageSize, Assets.PageHeight(sprite.Page));
        var uv0 = new Vector2(sprite.X + sourceFrom.X, sprite.Y + sprite.Height - sourceFrom.Y) / page;
        var uv1 = new Vector2(sprite.X + sourceTo.X, sprite.Y + sprite.Height - sourceTo.Y) / page;
        Vector2 a = Vector2.Transform(from, _toTarget), c = Vector2.Transform(to, _toTarget), b, d;
        if (_toTarget.M12 == 0 && _toTarget.M21 == 0)
        {
            (a, c) = (Snap(a), Snap(c));
            (b, d) = (new(c.X, a.Y), new(a.X, c.Y));
        }
        else
        {
            (b, d) = (Vector2.Transform(new(to.X, from.Y), _toTarget), Vector2.Transform(new(from.X, to.Y), _toTarget));
        }

        float rate = Math.Clamp(_material?.ColorRate * _material?.Strength ?? 0, 0, 1);
        uint packed = Pack(color, _material?.Blend ?? Blend.Normal);
        AddClipped(sprite.Page,
            [new(a, rate, packed, uv0), new(b, rate, packed, new(uv1.X, uv0.Y)),
                new(c, rate, packed, uv1), new(d, rate, packed, new(uv0.X, uv1.Y))]);
    }

    /// <summary>Rounds to whole pixels; the odd threshold keeps exact halves from flickering between two of them.</summary>
    private static Vector2 Snap(Vector2 p) => new(MathF.Floor(p.X + 0.51f), MathF.Floor(p.Y + 0.51f));

    private static uint Pack(Color color, Blend blend)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        float gain = blend == Blend.Overlay ? 2 * alpha : alpha;
        var v = new Vector4(color.R * gain, color.G * gain, color.B * gain, blend == Blend.Additive ? 0 : alpha);
        v = Vector4.Clamp(v, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)v.X | (uint)v.Y << 8 | (uint)v.Z << 16 | (uint)v.W << 24;
    }

    private int SortVisible(Rect view)
    {
        var all = Renderer.All;
        all.Compact();
        if (_keys.Length < all.Count)
            (_keys, _visible) = (new long[all.Count * 2], new int[all.Count * 2]);
        int count = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var renderer = all[i]!;
            if (renderer.Alpha > 0 && renderer.WorldBounds is { Width: > 0 } bounds && view.Overlaps(bounds))
                (_keys[count], _visible[count++]) = (renderer.SortKey, i);
        }
        _keys.AsSpan(0, count).Sort(_visible.AsSpan(0, count));
        return count;
    }

}
