/*
 * Lays out a grid of buttons that run the test actions of the game's UI, with one more button that
 * hides the panel. Build does all of this once, from a table of names, icons and handlers.
 */
namespace Bonehall.Game;

/// <summary>The developer panel. It floats over the game, which goes on taking taps around it.</summary>
public sealed class DebugUI : ObjectBase
{
    public static DebugUI Create(Node parent) =>
        Templates.Build<DebugUI>(nameof(DebugUI), parent, (panel, root) => panel.Build(root));

    private void Build(Node root)
    {
        const int Columns = 5;
        // The handlers are bound to this UI instance while the table is built, so the UI must
        // exist before Create is called.
        var ui = GameReference.Instance.UI;
        (string Name, string Icon, Action Run)[] actions =
        [
            ("Gold", "icon_coins", ui.OnTestMoney), ("Gems", "icon_gem_plus", ui.OnTestGem),
            ("Stands", "icon_hammer", ui.OnTestDialogRelease), ("Parts", "icon_bone", ui.OnTestReachFossil),
            ("Tiles", "icon_layout", ui.OnTestDebugTile), ("Banners", "icon_trophy", ui.OnTestNotification),
            ("Purchases", "icon_bag", ui.OnTestUpdateIAP), ("Review", "icon_star", ui.OnTestReview),
            ("Consent", "icon_shield", ui.OnTestShowIDFA), ("Pause", "icon_clock", ui.OnTogglePause),
        ];
        var plate = root.Sorted(SortingLayerName.UI, order: 3000, MaskInteraction.None)
            .Panel("ui_plate", (232, 78), at: (0, 116)).Node;
        plate.HitArea((232, 78));
        foreach (var (i, (name, icon, run)) in actions.Index())
        {
            // Fills rows of five from the top left: index 7 is column 2 of row 1, at (0, -17). The
            // plate has room for two rows, so an eleventh action needs a taller one.
            var button = plate.Button<WorldButton>(name, ButtonStyle.Teal, (42, 32),
                at: (i % Columns * 44 - 88, 18 - i / Columns * 35), run);
            button.WithIcon(icon, (0, 6)).Node.Caption(null, at: (0, -8), width: 38).Text = name;
        }
        plate.IconButton("close", ButtonStyle.Red, "icon_close", at: (112, 44), () => Hide(false), side: 20);
    }
}
