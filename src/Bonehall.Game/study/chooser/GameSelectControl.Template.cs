/*
 * Builds the chooser under the stage node and its two filter buttons under the tabs node. The OK,
 * previous and next buttons belong to the caller; the control keeps them to enable or disable them
 * as the selection moves.
 */
namespace Bonehall.Game;

public sealed partial class GameSelectControl
{
    /// <param name="tabs">Where its two filters go.</param>
    public static GameSelectControl Create(GameDisplayStatusDialog dialog, Node stage, Node tabs,
        WorldButton ok, WorldButton prev, WorldButton next) =>
        Templates.Build<GameSelectControl>("chooser", stage, (chooser, root) =>
        {
            (chooser.parent, chooser._okBtn, chooser._prevBtn, chooser._nextBtn) = (dialog, ok, prev, next);
            chooser._scrollContents = root.Group("strip");
            // Made once and kept for the empty crate: each Show binds it again, and CleanUp passes
            // over it.
            chooser._addPart = Templates.Instantiate<GameSelectPart>(chooser._scrollContents);
            chooser._filterStdBgRdr = Filter("all", "icon_bone", -37, chooser.OnFilterStandard);
            chooser._filterFavBgRdr = Filter("favorites", "icon_favorite_on", 37, chooser.OnFilterFavorite);

            // The one that is not in force lies in shade.
            ObjectRenderer Filter(string name, string icon, float x, Action onClick)
            {
                // IsChoosing is read at the click, so a tap outside choosing is dropped.
                var button = tabs.Button<WorldButton>(name, ButtonStyle.Teal, (70, 22), at: (x, 0),
                    () => (dialog.IsChoosing ? onClick : null)?.Invoke());
                button.WithIcon(icon, (-23, 1)).Node.Caption($"select_{name}", at: (8, 1), width: 46);
                // Show toggles the returned shades so that one of the two is visible.
                var shade = button.Node.Panel("ui_shadow_solid", (70, 22), name: "shade");
                shade.Alpha = 0.55f;
                return shade.AsObject();
            }
        });
}
