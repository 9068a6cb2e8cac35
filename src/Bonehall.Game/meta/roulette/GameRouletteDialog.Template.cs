/*
 * Builds the wheel from the back forward: eight parts, the rim, two rare markers and the show,
 * then a front group with the title and buttons. partList is filled in the order of the angles,
 * and the dialog's PartAt turns an angle into an index by that order, so parts must not be added
 * in any other.
 */
namespace Bonehall.Game;

public sealed partial class GameRouletteDialog
{
    private const int Segments = 8;

    private readonly List<GameRoulettePart> partList = [];
    private GameRouletteRare _rare0 = null!, _rare1 = null!;
    private RouletteShow _show = null!;
    private ObjectBase title = null!;
    private WorldButton _stopBtn = null!, _closeBtn = null!;

    [Template("Prefabs/Dialog/RouletteDialog")]
    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.ShopDetailDialog, size: (244, 300), title: null, "", onClose: null);
        _frameFadeinPosY = Festive.BelowPurseY;
        frame.Picture("roulette_stage", at: (0, -150));

        var wheel = frame.Group("wheel", at: (0, -132));
        // Each part sits in the middle of its 45 degrees: part 0 at 22.5, part 1 at 67.5.
        for (int i = 0; i < Segments; i++)
            partList.Add(GameRoulettePart.Create(wheel, i, (i + 0.5f) * 360 / Segments));
        wheel.Picture("roulette_rim", order: RouletteOrder.Rim);
        (_rare0, _rare1) = (GameRouletteRare.Create(wheel), GameRouletteRare.Create(wheel));
        _show = RouletteShow.Create(wheel, floorY: -146);

        var front = frame.Group("front").Sorted(order: RouletteOrder.Front);
        front.Ribbon("roulette_title", "icon_star", at: (0, -3), width: 176);
        title = front.Group("daily", at: (0, -19)).Add<ObjectBase>();
        title.Node.StripCaption("roulette_daily", at: (0, 0), width: 80);
        _stopBtn = front.Button<WorldButton>("stop", ButtonStyle.Red, (92, 34), at: (0, -286), OnStop)
            .WithIcon("icon_stop", (-29, 1));
        _stopBtn.Node.Caption("roulette_stop", at: (10, 1), width: 60).FontSize = 2 * Font.NaturalSize;
        // Shares the stop button's place, so the two must not be visible together; Show hides
        // both, and this one returns after the light has stopped.
        _closeBtn = front.CaptionButton("close", ButtonStyle.Green, "icon_ok", "close", at: (0, -286), OnClose, width: 80);
    }
}
