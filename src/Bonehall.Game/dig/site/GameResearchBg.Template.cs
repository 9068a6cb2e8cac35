/*
 * Builds the camp beside the pit and the landscape behind it. Build runs once for a site and fixes
 * the diggers' places, whereas BuildLandscape draws one land and is called again by UpdateView
 * whenever the background changes.
 */
namespace Bonehall.Game;

public sealed partial class GameResearchBg
{
    private const float ScreenTop = 228;

    /// <summary>Where a land's five props stand on the screen, from the back; small pits leave most of them in place.</summary>
    private static readonly (int Prop, float X, float Y)[] Scatter =
    [
        (3, -62, 44), (4, 22, 46), (1, 78, 36), (2, -22, 30), (0, -108, 14), (3, 44, 24), (4, -72, 20), (2, 112, 12),
            (3, -118, -8),
        (4, 94, -6), (1, -98, -34), (0, 110, -52), (3, 92, -66), (4, -116, -62), (2, -104, -92), (3, 116, -96), (4, 98, -116),
        (0, -112, -146), (3, -78, -128), (1, 18, -138), (4, -24, -124), (2, 108, -146), (3, 62, -150), (3, -44, -152),
        (4, 52, -126),
    ];

    public static GameResearchBg Build(Node site, float boardY)
    {
        // The root sits above the board by the amount that UpdateView later lowers the frame, so
        // the pit ends up at boardY.
        var root = site.Group("bg", (0, boardY - FrameY));
        // Subtracting the root's height keeps the camp at 93 on the site: with boardY 10 the root
        // is at 244, the camp at -151 within it.
        var camp = root.Group("camp", (0, 93 - root.LocalY)).Sorted(order: DigOrder.Diggers);
        var bg = root.Add(new GameResearchBg { _player = camp.Player() });
        // ResetPlayer returns the player to this place, and FadeinPlayer walks to it.
        bg._playerPosDef = bg._player.Node.LocalPosition;
        bg._personList.AddRange([camp.Person(PersonType.MAIN, 3, (-36, 1)), camp.Person(PersonType.MAIN, 4, (36, 1))]);
        return bg;
    }

    private void BuildLandscape(Node root, int land)
    {
        root.Sorted(order: DigOrder.Landscape).Picture($"dig_land{land}", (0, ScreenTop - Node.LocalY));
        var props = root.Group("props", (0, -Node.LocalY));
        foreach (var (prop, x, y) in Scatter)
            props.Picture($"dig_prop{land}_{prop}", (x, y));
    }
}
