namespace Bonehall.Baker;

// Animals without bones: coiled shells and jointed backs.
public sealed partial class Skeleton
{
    /// <summary>A spiral shell. The point gives its centre and the radius at its mouth.</summary>
    private void Coil(Statement shape)
    {
        var centre = _frame.Place(shape.Points)[0];
        float shrink = shape.Number("shrink", 0.47f), mouth = shape.Number("mouth", 43), sweep = shape.Number("sweep", 0.012f);
        int ribs = (int)shape.Number("ridges", 15), spikes = (int)shape.Number("spikes", 0);
        var mask = Shapes.Area(Wall(0, 1)).Tidied();
        Dictionary<Px, int> marks = [];
        for (int i = 1; i <= ribs; i++)
        {
            float turns = (float)i / ribs;
            Mark(marks, Shapes.Line(At(turns + sweep, 1), At(turns)).Within(mask), 1);
            if (i % 2 == 0)
                Mark(marks, Shapes.Line(At(1 + turns * 0.8f, 1), At(1 + turns * 0.8f)), 2);
        }
        var groove = Shapes.Line(Wall(1, MathF.Log(1 / centre.Width, shrink)));
        Mark(marks, groove.Select(p => p.Right.Down).Where(p => mask.Contains(p) && !marks.ContainsKey(p)), 4);
        Mark(marks, groove, 0);
        for (int i = 0; i < spikes; i++)
        {
            var root = At((i + 0.4f) / spikes * 0.9f);
            mask.UnionWith(Shapes.Taper([new(root, 3), new(root + Vector2.Normalize(root - centre.At) * 2.6f, 1)]));
        }
        Add(mask, marks);

        // On the outer wall so many turns back from the mouth, or further in by whole whorls.
        Vector2 At(float turns, int whorls = 0) =>
            new Frame(centre.At, mouth - turns * 360).Place(Vector2.UnitX * centre.Width * MathF.Pow(shrink, turns + whorls));

        Knot[] Wall(float from, float to) =>
            [.. Enumerable.Range(0, 121).Select(i => new Knot(At(float.Lerp(from, to, i / 120f))))];
    }

    /// <summary>
    /// A trilobite's back from above: a segment every two rows, in three lobes. The points give its middle and half widths.
    /// </summary>
    private void Rings(Statement shape)
    {
        var curve = Shapes.Spline(_frame.Place(shape.Points));
        int lobe = (int)shape.Number("lobe", 2), droop = (int)shape.Number("droop", 1);
        Dictionary<Px, int> tones = [];
        for (int y = Px.Round(curve[0].At.Y); y <= curve[^1].At.Y; y += 2)
        {
            var knot = curve.MinBy(k => Math.Abs(k.At.Y - y));
            int half = Px.Round(knot.Width);
            for (int i = -half; i <= half; i++)
            {
                int away = Math.Abs(i);
                Px p = new(Px.Round(knot.At.X) + i, y + (away > lobe + 2 ? 1 : 0) + Math.Max(0, away - half + droop));
                tones[p] = away == lobe ? 1 : i < 1 ? 4 : i < 6 ? 3 : 2;
                if (away < half - droop)
                    tones[p.Down] = away < lobe ? 2 : away == lobe ? 0 : 1;
            }
        }
        AddToned(tones);
    }
}
