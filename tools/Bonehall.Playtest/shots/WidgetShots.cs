/*
 * Sets up two scenes for viewing, one of widgets in use and one of lettering. Each method starts
 * from the same save, waits, changes the scene, and only then advances the game again, so
 * additions belong before that last call. Localization is shared static state, which the text
 * scene switches as it goes.
 */
namespace Bonehall.Playtest;

/// <summary>The toolkit, laid out to be looked at.</summary>
public static class WidgetShots
{
    [Shot("widgets")]
    public static void Widgets(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(2);
        var dialog = WidgetSample.Open();
        dialog.Price.UpdateValue(AmountType.GOLD, 2_500_000);
        dialog.Offer.Show(12, false, _ => true);
        dialog.Volume.Rate = 0.65f;
        dialog.List.UpdateContentsPositionY(4);
        GameReference.Instance.UI.MoneyGauge.RunExpandGem(false, true);
        game.Wait(1);
    }

    [Shot("text")]
    public static void Text(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(2);
        var root = new Node("sample").Sorted(SortingLayerName.AdDialog);
        root.Cover();
        var page = root.Group("page", at: (0, 170));
        page.Parchment((240, 340));
        foreach (var (i, language) in Localization.Languages.Index())
        {
            Localization.Use(language);
            // Reads Terms after the switch above, so the name is in this row's language. The first
            // two languages accept 3 characters, the others need 7; First throws if no name is
            // long enough.
            string name = Localization.Terms
                .First(term => term.Key.StartsWith("fossil_name_") && term.Value.Length >= (i is 0 or 1 ? 3 : 7)).Value;
            var strip = page.Panel("ui_strip", (104, 13), at: (-54, -24 - 16 * i)).Node;
            strip.Text(name + " Lv.7", at: (-48, 0), Align.Left);
            page.Text(name, at: (6, -24 - 16 * i), Align.Left, FontAtlas.Plain, Hue.Earth0);
        }

        // The loop leaves its last language selected, so English is set before the plate is built.
        Localization.Use("en");
        var plate = page.Panel("ui_plate", (212, 136), at: (0, -252)).Node;
        plate.Text("", at: (0, 56)).UpdateText("Tyrannosaurus", 50);
        plate.Text("Quick jumpy WARP Fig <strong>12</strong>/30", at: (0, 44));
        plate.Score(at: (0, 30), icon: "gem").UpdateView(1234567, false);
        foreach (var (i, font) in new[] { FontAtlas.Score, FontAtlas.ScoreMiniOutline, FontAtlas.ScoreMini }.Index())
        {
            // Each font takes 26 units: capitals at 12, -14 and -40, with digits 11 below.
            plate.Text("ABCDEFGHIJKLMNOPQRSTUVWXYZ", at: (0, 12 - 26 * i), font: font);
            plate.Text("0123456789!#$%&()+,-./:;<=>?_×", at: (0, 1 - 26 * i), font: font);
        }
        game.Step();
    }
}
