/*
 * Bakes three skies of the same size for different times of day, with a sun, a sheet of clouds and
 * a one-row ground strip. Bands paints each sky from four colour keys, top to bottom, and Cloud
 * builds a cloud from overlapping puffs.
 */
namespace Bonehall.Baker;

/// <summary>The sky over a dig, which turns from morning to dusk as the stamina is spent.</summary>
public sealed class SkyArt : IRecipe
{
    private const int Width = 264, Height = 112;

    public void Bake(Tray tray)
    {
        tray.Sprite("dig_sky_day", Bands("KLMe"), Pivot.Top);
        // Has the same key as the lowest band of the day sky, so it continues that sky downwards.
        tray.Sprite("dig_sky_ground", new Canvas(Width, 1, 'e'), Pivot.Top);
        tray.Sprite("dig_sky_evening", Bands("Rtyz"), Pivot.Top);
        var dusk = Bands("IPQs");
        var rng = new Rng(2);
        for (int i = 0; i < 40; i++)
            dusk.PutCentered(Canvas.FromRows(i % 6 == 0 ? ".M. M6M .M." : "M"), rng.Range(0, Width), rng.Range(0, 66));
        tray.Sprite("dig_sky_dusk", dusk, Pivot.Top);
        tray.Sprite("dig_sun", new Canvas(34, 34).Oval(17, 17, 17, 17, Paint.Wash('e', 0.3)).Oval(17, 17, 11, 11, 'z')
            .Oval(16.5, 16.5, 9, 9, 'e'));
        tray.Sprite("dig_clouds", new Canvas(Width + 60, 70)
            .Put(Cloud((10, 13, 6), (22, 9, 8), (34, 11, 7), (46, 14, 5)), 130, 18)
            .Put(Cloud((8, 14, 5), (18, 10, 7), (30, 13, 6)), 250, 32)
            .Put(Cloud((8, 15, 4), (17, 12, 5), (27, 15, 4)), 60, 38).Put(Cloud((8, 14, 5), (18, 11, 6), (28, 15, 4)), 6, 20)
            .Put(Canvas.FromRows("JJ...JJ ..J.J.. ...J..."), 190, 40).Put(Canvas.FromRows("JJ...JJ ..J.J.. ...J..."), 201, 46),
            Pivot.Top);
    }

    private static Canvas Bands(string keys)
    {
        var sky = new Canvas(Width, Height, keys[0]);
        // Each band fills down to the bottom and the next covers its lower part. Above its edge
        // the colour thins out: for the band at 24, row 22 is full, row 20 has every second pixel
        // and row 18 every fourth.
        foreach (var (key, y) in keys[1..].Zip([24, 56, 80]))
        {
            sky.Rect(0, y, Width, Height, key).Rect(0, y - 2, Width, 1, key);
            for (int x = 0; x < Width; x += 2)
                sky.Dot(x, y - 4, key).Dot(x / 4 * 4 + 1, y - 6, key);
        }
        return sky;
    }

    private static Canvas Cloud(params (int X, int Y, int Radius)[] puffs)
    {
        // The lit canvas is three rows shorter, so the light ends flat above the shaded underside.
        Canvas shade = new(70, 16), light = new(70, 13);
        foreach (var (x, y, radius) in puffs)
        {
            shade.Oval(x, y, radius * 1.3, radius, 'M');
            light.Oval(x - 1, y - 1.5, radius * 1.3 - 1, radius - 1, '6');
        }
        return shade.Put(light.Clipped(shade), 0, 0);
    }
}
