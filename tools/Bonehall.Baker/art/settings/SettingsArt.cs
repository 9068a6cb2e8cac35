/*
 * Bakes the photo viewfinder and its centre mark, a few ornaments for the settings and the review
 * prompt, and the backup ring with its looping animation. The ring is drawn as one sprite per
 * position of its brightest dot. The animation text then refers to those sprites by name, so the
 * names in both places must agree.
 */
namespace Bonehall.Baker;

/// <summary>The viewfinder, the backup's spinning ring, and the ornaments of the settings and the review prompt.</summary>
public sealed class SettingsArt : IRecipe
{
    private const int RingDots = 8;

    public void Bake(Tray tray)
    {
        // The borders of 28 hold the corner marks and leave 2 of the 58 pixels between them to
        // stretch.
        tray.Sprite("photo_frame", Viewfinder(), border: new(28, 28, 28, 28));
        tray.Sprite("photo_center", new Canvas(22, 22).Rect(0, 10, 7, 2, '6').Rect(15, 10, 7, 2, '6')
            .Rect(10, 0, 2, 7, '6').Rect(10, 15, 2, 7, '6').Outlined());
        tray.Sprite("settings_leader", Canvas.FromRows("cc.."));
        tray.Sprite("settings_tracks", Tracks());
        tray.Sprite("review_star", Star());
        tray.Sprite("review_exhibit", new Canvas(48, 22).Rect(23, 12, 2, 10, '3').PutStanding(tray.Grid("icon_skull"), 24, 14)
            .PutStanding(tray.Grid("icon_shell"), 7, 22).PutStanding(tray.Grid("icon_bone"), 40, 22), Pivot.Bottom);
        for (int i = 0; i < RingDots; i++)
            tray.Sprite($"cloud_ring_{i}", Ring(i));
        // The order of the names is the order of play, and it moves the head one dot clockwise per
        // frame.
        string frames = string.Join(' ', Enumerable.Range(0, RingDots).Select(i => $"cloud_ring_{i}"));
        tray.Animations($"controller CloudIndicator\nstate Spin 0.8 loop\n  frames Circle {frames}\n");
    }

    private static Canvas Viewfinder()
    {
        var corner = new Canvas(28, 28).Put(new Canvas(20, 20).Rect(0, 0, 20, 3, '6').Rect(0, 0, 3, 20, '6').Outlined(), 4, 4);
        // One corner is drawn and mirrored twice. The offset of 30 is 58 less the corner's 28.
        var top = new Canvas(58, 28).Put(corner, 0, 0).Put(corner.Flipped(), 30, 0);
        return new Canvas(58, 58, '6').Rect(1, 1, 56, 56, '.').Put(top, 0, 0).Put(top.UpsideDown(), 0, 30);
    }

    /// <summary>Three-toed prints across the parchment.</summary>
    private static Canvas Tracks()
    {
        var print = Canvas.FromRows("....c.... c...c...c c..ccc..c cc.ccc.cc .ccccccc. ..ccccc.. ...ccc... ...ccc...");
        var tracks = new Canvas(140, 22);
        // Left and right feet alternate between rows 2 and 11.
        for (int i = 0; i < 7; i++)
            tracks.Put(print, 4 + i * 20, i % 2 * 9 + 2);
        return tracks;
    }

    private static Canvas Star()
    {
        // Ten points, 36 degrees apart and clockwise from the top, alternate between the outer and
        // the inner radius.
        var points = Enumerable.Range(0, 10).Select(i => (Angle: i * Math.PI / 5, Radius: i % 2 == 0 ? 8.4 : 3.8))
            .Select(p => (8 + Math.Sin(p.Angle) * p.Radius, 8 - Math.Cos(p.Angle) * p.Radius));
        return new Canvas(17, 16).Polygon('y', [.. points]).Lit('z', 'x').Rect(7, 5, 1, 2, '6').Outlined();
    }

    private static Canvas Ring(int head)
    {
        var ring = new Canvas(26, 26);
        for (int i = 0; i < RingDots; i++)
        {
            // Dot i trails the head by i steps, so the colours fade backwards along the ring. The
            // colour string needs one letter for each of the RingDots.
            double angle = (head - i) * 2 * Math.PI / RingDots;
            ring.Rect((int)Math.Round(12 + 11 * Math.Sin(angle)),
                (int)Math.Round(12 - 11 * Math.Cos(angle)), 2, 2, "MLKJJ222"[i]);
        }
        return ring;
    }
}
