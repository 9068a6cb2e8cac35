/*
 * Builds one dialog that holds the toolkit's widgets in fixed places, with values picked to reach
 * their edge cases. Open makes it from a template, which runs Build on the new root, and then
 * shows it. Build lays out the frame, the tabs and the list before the single widgets, and calls
 * BuildRow for each row. The widgets worth checking are kept in properties, which are null until
 * Build has run, and the recorded clicks go into Clicks.
 */
namespace Bonehall.Playtest;

/// <summary>A dialog with one of every widget, for the shot and for the toolkit's tests.</summary>
public sealed class WidgetSample : GameFrameDialog
{
    /// <summary>
    /// Eight rows of 34 make 272 units of content in a list 120 high, so about three and a half
    /// rows show and 152 units are left to scroll.
    /// </summary>
    public const float ListHeight = 120, RowPitch = 34;
    public const int Rows = 8;

    /// <summary>The names of the buttons whose actions ran.</summary>
    public List<string> Clicks { get; } = [];

    public GameTab Tabs { get; private set; } = null!;

    public WorldScroller List { get; private set; } = null!;

    /// <summary>Of the first row.</summary>
    public MoneyButton Price { get; private set; } = null!;

    /// <summary>
    /// Like Price, it ends up as the first row's, since each row built overwrites it and row 0 is
    /// built last.
    /// </summary>
    public GemRelation Offer { get; private set; } = null!;

    public GameSwitch Switch { get; private set; } = null!;

    public GameVolume Volume { get; private set; } = null!;

    public GameGauge Gauge { get; private set; } = null!;

    public DropButton Drop { get; private set; } = null!;

    public static WidgetSample Open()
    {
        var dialog = Templates.Build<WidgetSample>("sample", GameReference.Instance.RootContents,
            (sample, root) => sample.Build(root));
        dialog.Show(false);
        return dialog;
    }

    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.ShopDialog, size: (228, 330), "App_Name", "icon_star", () => Hide(true));
        Tabs = frame.Tabs(at: (0, -44), width: 204, ("first", "icon_level", "yes"), ("second", "icon_items", "no"));
        // The list sits on the first tab's page, so the tabs must exist before it.
        List = Tabs.Buttons[0].Page.Node.List("list", at: (-2, 0), size: (196, ListHeight), contentHeight: Rows * RowPitch);
        // Counts down so that row 0 is built last and Price and Offer keep pointing at it.
        for (int i = Rows - 1; i >= 0; i--)
            BuildRow(i);

        frame.Rule(at: (0, -174), width: 188);
        frame.Heading("icon_music", "yes", at: (-88, -190));
        Switch = frame.Switch("switch", at: (30, -190));
        frame.Switch("on", at: (78, -190)).UpdateValue(true, false, false);
        frame.Heading("icon_sound", "no", at: (-88, -214));
        Volume = frame.Volume("volume", at: (44, -214));

        Gauge = frame.Gauge(at: (-52, -238), size: (92, 13), format: "{0}%");
        Gauge.UpdateValue(70, false);
        // 130 of 100 is meant: it shows how a gauge draws a value above its maximum.
        frame.Gauge(at: (52, -238), size: (92, 9), Hue.Sky3, format: "{0}/100").UpdateValue(130, false);

        var well = frame.Panel("ui_plate", (52, 52), at: (-72, -278)).Node;
        GameLight.Create(well).Show(false);
        well.Picture("icon_skull");
        Drop = frame.DropButton<DropButton>("drop", ButtonStyle.Orange, "icon_bulb", at: (-28, -264), () => Clicks.Add("drop"));
        frame.Button<FavoriteButton>("favorite", ButtonStyle.Cream, (26, 26), at: (2, -264)).OnIcon.Show(false);
        // Has no action, like the two buttons below, so clicking it adds nothing to Clicks.
        frame.PriceButton("gems", at: (58, -264), null, icon: "icon_pick").UpdateValue(AmountType.GEM, 5);
        frame.LipButton("lip", "icon_book", "close", at: (-18, -296), null);
        frame.PriceButton("sold", at: (66, -294), null).UpdateSold();
    }

    private void BuildRow(int i)
    {
        // The half pitch puts the card's centre in the middle of its row: row 0 at -17, row 7 at
        // -255. Being 2 units lower than the pitch, the cards keep a small gap.
        var card = List.Content.Card($"row{i}", (196, RowPitch - 2), at: (0, -(i + 0.5f) * RowPitch));
        card.Portrait("icon_bone", at: (-82, 0), side: 26);
        card.StripCaption("App_Name", at: (-36, 6), width: 60, Align.Left);
        // Runs from 0 in row 0 to 140 in row 7, so the last two rows go past 100.
        card.Gauge(at: (-36, -6), size: (60, 8), Hue.Gold2).UpdateValue(20 * i, false);
        Price = card.PriceButton("price", at: (64, 1), () => Clicks.Add(card.Name));
        // Gives prices of very different lengths: rows 0 to 4 cost 2, 0, 2000000, 2 and 2000. Row
        // 1 alone is set to 0, to show a price of nothing.
        Price.UpdateValue(AmountType.GOLD, i == 1 ? 0 : 2 * (int)Math.Pow(1000, i % 3));
        Offer = card.GemOffer(at: (10, 1));
    }
}
