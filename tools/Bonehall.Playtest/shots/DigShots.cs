/*
 * Stages digs and takes pictures of them at chosen moments. A shot starts from a save, opens a dig
 * with StartDig, then strikes cells by x and y or calls Board directly, with waits in between that
 * let the game advance. Loops that strike watch the state of Board, since the number of blows
 * needed is not fixed.
 */
using static Bonehall.Playtest.Digging;

namespace Bonehall.Playtest;

/// <summary>The dig, from the first small pit to the deep ones.</summary>
public static class DigShots
{
    [Shot("dig-start")]
    public static void Start(Studio studio) => studio.Start(Saves.Early).StartDig(1202).Wait(0.3);

    [Shot("dig-first")]
    public static void First(Studio studio)
    {
        // The empty play leaves a save whose tutorial is over but which has no stand filled and no
        // fossil dug.
        var game = studio.Start(() => SaveBuilder.Write(_ => { })).StartDig(1201).Wait(2);
        studio.Snap("dig-first-hint");
        game.Strike(0, 0).Wait(0.4).Strike(3, 2).Wait(0.4);
        // Blows go on until the board counts a fossil, so the moment of the find can be timed from
        // here.
        while (Board.FossilCount == 0)
            game.StrikeAtFind();
        game.Wait(1.2).Strike(2, 0).Wait(0.07);
        studio.Snap("dig-first-find");
        game.DigToEnd().Wait(1.6);
        studio.Snap("dig-first-finish");
        game.WaitUntil(() => game.CanClick("buttons/close")).Wait(2.9);
    }

    [Shot("dig-deep")]
    public static void Deep(Studio studio)
    {
        var game = studio.Start(Saves.Full).StartDig(1103).Wait(2);
        Board.OnChangeTool((int)ToolId.TOOL_301);

        // A crater that widens from the middle.
        var centre = Board.BlockList.Aggregate(Vector2.Zero, (sum, block) => sum + block.Node.Position) / Board.BlockList.Count();
        // Stops at a quarter of the blocks, rounded down (82 blocks give 20), or earlier if the
        // dig ends.
        while (Board.BlockList.Count(block => block.IsCrushed) < Board.BlockList.Count() / 4
            && Board.Status == ResearchStatus.PLAYING)
        {
            // One layer of depth weighs as much as 22 units of distance, which makes the crater
            // deepest in the middle: a block in layer 1 at distance 5 scores 27 and goes before
            // one in layer 0 at distance 30.
            var cell = Board.BlockList.Where(block => block is { IsCrushedRaw: false, IsWall: false, LayerIdx: < 3 })
                .MinBy(block => Vector2.Distance(block.Node.Position, centre) + 22 * block.LayerIdx)!;
            game.Strike(cell.x, cell.y).Wait(0.4);
        }
        game.Wait(1.5);
    }

    /// <summary>One blow of the first pick and one of the broad shovel, frame by frame.</summary>
    [Shot("dig-strike")]
    public static void Blow(Studio studio)
    {
        foreach (var (save, fossilId, name) in new[] { (Saves.Early, 1202, "pick"), (Saves.Full, 1304, "shovel") })
        {
            var game = studio.Start(save).StartDig(fossilId).Wait(2);
            Board.OnChangeTool((int)ToolId.TOOL_301);
            game.Strike(1, 3);
            // The picture comes before the wait, so frame 0 shows the blow at its start and frame
            // 7 comes seven waits of 0.05 later.
            for (int frame = 0; frame < 8; frame++, game.Wait(0.05))
                studio.Snap($"dig-strike-{name}{frame}");
        }
    }

    [Shot("dig-items")]
    public static void Items(Studio studio)
    {
        var game = studio.Start(Saves.Full).StartDig(1304).Wait(2);
        GameReference.Instance.UI.MoneyGauge.RunExpand(isAutoClose: false, isAnim: true);
        game.Wait(0.5);
        studio.Snap("dig-items-purse");
        GameReference.Instance.UI.MoneyGauge.RunContract(isAnim: false);
        game.Click("tool/button").Wait(0.5);
        studio.Snap("dig-items-tools");
        game.Click("tool301").Click("tools/rate").Wait(0.3);
        Board.UseRadar(null);
        Board.UseDrink(20, null);
        game.Wait(1.6);
        studio.Snap("dig-items-radar");
        Board.ItemRuningCnt++;
        Board.UseMachine1(null);
        game.Wait(1.2).Strike(2, 4).Wait(0.7);
    }

    /// <summary>A late stage of every land, the last of them at dusk.</summary>
    [Shot("dig-lands")]
    public static void Lands(Studio studio)
    {
        var game = studio.Start(Saves.Full);
        foreach (var land in FossilMaster.Ids.GroupBy(id => FossilMaster.Load(id)!.BgFrameId))
        {
            // The last id in a group stands for its land. Escape leaves this dig before the same
            // game starts the next.
            game.StartDig(land.Last()).Wait(2);
            studio.Snap($"dig-land{land.Key}");
            game.Escape().Wait(1);
        }
        game.StartDig(1421).Wait(2);
        // x runs through 1 to 5 and y through 6 to 9. As 5 and 4 share no factor, 20 blows reach
        // all 20 cells before one repeats.
        for (int i = 0; Board.Status == ResearchStatus.PLAYING; i++)
            game.Strike(1 + i % 5, 6 + i % 4).Wait(0.2);
        game.Wait(1.5);
    }
}
