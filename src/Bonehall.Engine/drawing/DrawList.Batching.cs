using System.Runtime.InteropServices;

namespace Bonehall.Engine;

// Every change of page, blend or tint costs a draw call. A quad may join an earlier batch of its kind when it covers no pixel
// of anything drawn after that batch: only quads that overlap need their order kept, so the picture stays the same.
public sealed partial class DrawList
{
    /// <summary>How far back a quad looks for a batch to join, in batches and in quads it must be tested against.</summary>
    private const int LookBackBatches = 32, LookBackQuads = 256;

    /// <summary>The batches' quads while the list is gathered: the first, the last and the box around them all.</summary>
    private readonly List<(int First, int Last, Vector4 Box)> _gathered = [];

    /// <summary>The quads in the order they were added, each with its box (least x, y, then greatest) and the next of its batch.</summary>
    private Vertex[] _added = new Vertex[4096];
    private Vector4[] _boxes = new Vector4[1024];
    private int[] _nextInBatch = new int[1024];

    private void AddQuad(int page, ReadOnlySpan<Vertex> quad)
    {
        int index = QuadCount++;
        if (_added.Length < QuadCount * 4)
        {
            Array.Resize(ref _added, _added.Length * 2);
            Array.Resize(ref _boxes, _boxes.Length * 2);
            Array.Resize(ref _nextInBatch, _nextInBatch.Length * 2);
        }
        quad.CopyTo(_added.AsSpan(index * 4));
        var min = Vector2.Min(Vector2.Min(quad[0].Position, quad[1].Position), Vector2.Min(quad[2].Position, quad[3].Position));
        var max = Vector2.Max(Vector2.Max(quad[0].Position, quad[1].Position), Vector2.Max(quad[2].Position, quad[3].Position));
        var box = new Vector4(min, max.X, max.Y);
        (_boxes[index], _nextInBatch[index]) = (box, -1);

        // The tint's strength travels with the vertices, so untinted quads can join a batch of any tint.
        bool isOverlay = _material?.Blend == Blend.Overlay;
        Color? tint = quad[0].TintRate > 0 ? _material!.Color : null;
        int into = BatchToJoin(page, isOverlay, tint, box);
        if (into < 0)
        {
            _batches.Add(new Batch(page, isOverlay, tint, 0, 1));
            _gathered.Add((index, index, box));
            return;
        }
        var batches = CollectionsMarshal.AsSpan(_batches);
        var gathered = CollectionsMarshal.AsSpan(_gathered);
        batches[into] = batches[into] with { Tint = batches[into].Tint ?? tint, QuadCount = batches[into].QuadCount + 1 };
        ref var joined = ref gathered[into];
        _nextInBatch[joined.Last] = index;
        joined = (joined.First, index, new Vector4(
            Vector2.Min(new(joined.Box.X, joined.Box.Y), min), Math.Max(joined.Box.Z, max.X), Math.Max(joined.Box.W, max.Y)));
    }

    /// <summary>The latest batch the quad can join without passing over a quad it overlaps, or -1.</summary>
    private int BatchToJoin(int page, bool isOverlay, Color? tint, Vector4 box)
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        var gathered = CollectionsMarshal.AsSpan(_gathered);
        int tested = 0;
        for (int i = batches.Length - 1; i >= Math.Max(0, batches.Length - LookBackBatches); i--)
        {
            var batch = batches[i];
            if (batch.Page == page && batch.IsOverlay == isOverlay && (tint == null || batch.Tint == null || batch.Tint == tint))
                return i;
            if (!Overlap(gathered[i].Box, box))
                continue;
            for (int quad = gathered[i].First; quad >= 0; quad = _nextInBatch[quad])
            {
                if (++tested > LookBackQuads || Overlap(_boxes[quad], box))
                    return -1;
            }
        }
        return -1;
    }

    /// <summary>Whether two boxes share any area; boxes that only touch share no pixel.</summary>
    private static bool Overlap(Vector4 a, Vector4 b) => a.X < b.Z && b.X < a.Z && a.Y < b.W && b.Y < a.W;

    /// <summary>Lays each batch's quads out one after another, in the order they were added.</summary>
    private void LayOutBatches()
    {
        if (_vertices.Length < _added.Length)
            _vertices = new Vertex[_added.Length];
        var batches = CollectionsMarshal.AsSpan(_batches);
        var gathered = CollectionsMarshal.AsSpan(_gathered);
        int at = 0;
        for (int i = 0; i < batches.Length; i++)
        {
            batches[i] = batches[i] with { FirstQuad = at };
            for (int quad = gathered[i].First; quad >= 0; quad = _nextInBatch[quad])
                _added.AsSpan(quad * 4, 4).CopyTo(_vertices.AsSpan(at++ * 4));
        }
    }
}
