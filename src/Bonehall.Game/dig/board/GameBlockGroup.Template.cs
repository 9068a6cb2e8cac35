namespace Bonehall.Game;

public sealed partial class GameBlockGroup
{
    /// <summary>The height of the board's middle on the screen. The largest board just clears the footer.</summary>
    public const float CenterY = -57;

    private const float GaugeX = 20;

    /// <summary>Builds the whole site on a node whose origin is the middle of the screen.</summary>
    public static GameBlockGroup Build(Node site, GameResearchDialog dialog)
    {
        var bg = GameResearchBg.Build(site, CenterY);
        var root = site.Group("board", (0, CenterY)).Sorted(order: DigOrder.Ground);
        root.HitArea((236, 190));
        var board = root.Add(new GameBlockGroup { _dialog = dialog, Bg = bg });
        board.Container = root.Group("container");
        board.BlockPartContainer = root.Group("found");
        board._pieceContainer = root.Group("debris").Sorted(order: DigOrder.Strike);

        // From the middle outwards, since most digs have two crates.
        foreach (var (i, x) in new[] { -23, 23, 69, -69 }.Index())
            board._getContainerList.Add(GameResearchGet.Build(site.Group($"box{i}", (x, 71))));

        // Right of the middle, so that the purse's item lines clear the gauge's bolt even while a strike swells it.
        board._gauge = GameResearchGauge.Build(site.Group("gauge", (GaugeX, 140)).Sorted(order: DigOrder.Gauge));
        board._addBalloon = GameScoreBalloon.Build(site.Group("balloon", (GaugeX + 24, 162)).Sorted(order: DigOrder.Gauge + 10));
        return board;
    }
}
