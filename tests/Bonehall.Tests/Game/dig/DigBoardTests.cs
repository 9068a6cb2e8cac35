/*
 * Tests the dig board itself: how a stage becomes a grid of blocks, how tools, walls and stamina
 * act on it, and what the items do. Most tests start a dig, swap in a stage of their own through
 * Replay, strike cells and then read block life and stamina from the shared static Board. Bedrock
 * gives them uniform rock, so lost life equals the damage dealt, and Struck picks the damaged
 * blocks of one layer. The last test plays through the whole list of fossils instead.
 */
using static Bonehall.Playtest.Digging;

namespace Bonehall.Tests;

public class DigBoardTests
{
    /// <summary>
    /// Starting life of the rock that Bedrock lays. Subtracting what is left from it gives the
    /// damage dealt.
    /// </summary>
    private const int HardestRock = 95;

    [Fact]
    public void AStageBecomesAnOddGridWithinBounds()
    {
        using var game = TestGame.Start(Saves.Early).StartDig(1201);
        // Half the cells of the grid are used, as rows are staggered. A 4 by 4 stage grows to 5 by
        // 5, with rows of 3, 2, 3, 2 and 3 blocks, 13 in all, and zero layers still give one. The
        // 15 by 20 stage with six layers is cut to 13 by 17 with four: 111 blocks a layer, 444 in
        // total.
        foreach (var (x, y, layers, blocks, size) in
            new[] { (4, 4, 0, 13, new Vector2(88, 58)), (7, 5, 1, 18, new(120, 58)), (15, 20, 6, 444, new(216, 166)) })
        {
            Board.Init(1201, StageEntity.Create(100, x, y, layers, 80), 10, true, null);
            Assert.Equal((blocks, size), (Board.BlockList.Count, Board.GroupSize));
        }
        // Odd rows sit half a cell to the right. From an even row the upper right neighbour keeps
        // its x, as in 0,0 to 0,1; from an odd row it gains one, as in 5,3 to 6,4.
        Assert.Equal("(0, 0): T:0,2 B:null TR:0,1 BR:null TL:null BL:null", Board.GetBlock(0, 0, 0)!.ToString());
        Assert.Equal("(5, 3): T:5,5 B:5,1 TR:6,4 BR:6,2 TL:5,4 BL:5,2", Board.GetBlock(5, 3, 2)!.ToString());
    }

    [Fact]
    public void WallsBeatFixedRocksWhichBeatRandomKindsAndCellsOffTheGridAreReported()
    {
        using var game = TestGame.Start(Saves.Early).StartDig(1201).ExpectError("位置指定");
        // The three rules overlap on the bottom row, which has three blocks: R2_O spans all of it,
        // W claims the first and R1_O the second, so R2_O keeps just the third. B3 asks for 99
        // blocks but gets the ten that remain.
        var stage = StageEntity.Create(100, 5, 5, 1, 80).W(0, 0, 1, 1).R2_O(0, 0, 0, 5, 1).R1_O(0, 2, 0, 1, 1).B3(0, 99, 0)
            .W(1, [2]);
        Board.Init(1201, stage, 10, true, null);
        Assert.Equal([BlockId.WALL, BlockId.ID_ROCK_1, BlockId.ID_ROCK_2, .. Enumerable.Repeat(BlockId.ID_3, 10)],
            Board.BlockList.Select(block => block.Id));
    }

    [Fact]
    public void EveryToolStrikesItsShapeAroundTheTappedCell()
    {
        // Damage is listed as x,y:damage in board order. For a tap on 3,8 the diagonal neighbours
        // are 2,7 3,7 2,9 and 3,9, because row 8 is even.
        using var game = TestGame.Start(Saves.Full).StartDig(1201);
        (int Tool, string Damage)[] cases =
        [
            (101, "3,6:20 2,7:20 3,7:20 3,8:25 2,9:20 3,9:20 3,10:20"),
            (201, "3,8:145"),
            (202, "2,7:29 3,7:29 3,8:29 2,9:29 3,9:29"),
            (301, "2,6:11 3,6:11 4,6:11 2,7:11 3,7:11 2,8:11 3,8:12 4,8:11 2,9:11 3,9:11 2,10:11 3,10:12 4,10:11"),
            (401, "3,4:29 3,6:29 3,8:29 3,10:29 3,12:29"),
        ];
        foreach (var (tool, damage) in cases)
        {
            // A fresh board for each tool keeps damage from adding up between cases.
            Replay(game, Bedrock()).Click("tool/button").Wait(0.3).Click($"tool{tool}").Wait(0.2).Strike(3, 8).Wait(0.4);
            Assert.Equal(damage, string.Join(' ',
                Struck(0).Select(block => $"{block.x},{block.y}:{HardestRock - block.LifeRaw}")));
        }

        Board.OnChangeTool(501);
        // The scatter tool places its hits at random, so the test checks the number of damaged
        // cells, five, and that four boards do not all show the same layout. Cells hit for zero
        // lose no life and are not counted.
        var blasts = Enumerable.Range(0, 4).Select(_ =>
        {
            Replay(game, Bedrock()).Strike(3, 8).Wait(0.4);
            Assert.Equal(5, Struck(0).Count());
            return string.Concat(Struck(0).Select(block => block.Cell));
        }).ToList();
        Assert.NotEqual(1, blasts.Distinct().Count());
    }

    [Fact]
    public void SurplusDamageFallsThroughAndAWallShieldsWhatLiesBehindIt()
    {
        using var game = TestGame.Start(Saves.Full).StartDig(1201);
        Board.OnChangeTool(401);
        Replay(game, StageEntity.Create(100, 13, 17, 3, 80).R5(2, 111, 0).W(6, 6, 1, 1)).Strike(3, 8).Wait(0.5);
        // Each cell takes 29 damage; the two upper layers absorb 10 and the remaining 19 takes the
        // third layer from 95 to 76. Column 6, row 6 of the stage is the wall at 3,6, so neither
        // it nor 3,4 beyond it passes damage down.
        Assert.Equal([(8, 76), (10, 76), (12, 76)], Struck(2).Select(block => (block.y, block.LifeRaw)));
        Assert.Equal(0.5f, game.Wait(0.3).Find("Layer_0/Wall_3_6/rock_11_wall_base").Get<SpriteRenderer>()!.Alpha);

        game.Strike(3, 8).Wait(0.5);
        // With the upper layers gone, the full 29 reaches the third: 76 - 29 = 47.
        Assert.Equal((47, 2), (Board.GetBlock(3, 8, 2)!.LifeRaw, Board.Count));
        game.Strike(3, 6).Wait(0.5);
        // Tapping the wall costs no stamina, so the count stays at 2.
        Assert.Equal(2, Board.Count);
    }

    [Fact]
    public void AWallOnTheBottomRowHasItsFrontPieceNamedOnlyByTheBoard()
    {
        using var game = TestGame.Start(Saves.Full).StartDig(1201);
        Replay(game, StageEntity.Create(100, 13, 17, 3, 80).W(6, 0, 1, 1));
        var walls = Board.Node.GetAllBelow<GameBlockWall>().ToList();
        Assert.Contains("WallOut", walls.SelectMany(wall => wall.Node.Children).Select(piece => piece.Name));
        var wall = walls[0];
        // Pieces made directly through CreatePart share one name, even the front one, so code that
        // looks for WallOut depends on the board having built the wall.
        Assert.Equal(["WallPart", "WallPart"],
            new[] { GameBlockWall.WallPart.OUT_W1, GameBlockWall.WallPart.C1 }.Select(part => wall.CreatePart(part).Node.Name));
    }

    [Fact]
    public void TheRateMultipliesStrikesAndCostAsFarAsStaminaGoesAndBlocksComeBackToRest()
    {
        using var game = TestGame.Start(Saves.Full).StartDig(1201);
        Board.OnChangeTool(301);
        Replay(game, Bedrock(), stamina: 7);
        var block = Board.GetBlock(3, 8, 0)!;
        var rest = block.Node.LocalPosition;

        // The first click doubles the strike and the second triples it, so 2 + 3 = 5 stamina is
        // spent and the block loses 5 * 12 life.
        game.Click("tools/rate").Strike(3, 8).Click("tools/rate").Strike(3, 8).Wait(1);
        Assert.Equal((5, HardestRock - 5 * 12, rest), (Board.Count, block.Life, block.Node.LocalPosition));
        Assert.Equal("rock_25_dig_3", block.Renderer.Sprite!.Name[..13]);
        // A triple strike with 2 stamina left counts as two, giving 7 * 12 damage in total. The
        // chosen rate stays at triple although it could not be paid in full.
        game.Strike(3, 8).Wait(1);
        Assert.Equal((7, HardestRock - 7 * 12, ResearchStatus.RESULT), (Board.Count, block.Life, Board.Status));
        Assert.Equal(PowerRate.TRIPLE, DataManager.Instance.Player.DigRate.Value);
    }

    [Fact]
    public void ADrinkIsCountedInAndOilSendsTheMachineAlongARowAndThroughWallsForFree()
    {
        using var game = TestGame.Start(Saves.Mid).StartDig(1201);
        Replay(game, Bedrock().W(6, 4, 1, 1), stamina: 20);
        int completed = 0;
        Dialog.OnRewardSuccess(10, () => completed++);
        game.Wait(1.5);
        // The ten extra points are added one after another: partway through, the total lies
        // strictly between 20 and 30, and the callback runs once they are all in.
        Assert.InRange(Board.CountTotal, 21, 29);
        game.Wait(0.6);
        Assert.Equal((30, 1, true), (Board.CountTotal, completed, Dialog.IsRewarded));

        // The running count is raised by hand before the machine is used, and the callback has to
        // lower it again. completed is 1 at that moment, so exactly 1 is subtracted before it
        // becomes 2.
        Board.ItemRuningCnt++;
        Board.UseMachine1(() => Board.ItemRuningCnt -= completed++);
        // The first tap does no damage; the sweep follows the second.
        game.Strike(5, 4).Wait(1);
        Assert.Empty(Struck(0));
        game.Strike(5, 4).Wait(2.5);
        // Row 4 has seven cells, one of them the wall, so six blocks drop from 95 to 55, on both
        // sides of it.
        Assert.Equal([55, 55, 55, 55, 55, 55], Struck(0).Where(block => block.y == 4).Select(block => block.Life));
        Assert.Equal((0, 2, true), (Board.Count, completed, Board.TakesTaps));
        Assert.False(game.Shows("GameDigMachineItemPrefab"));
    }

    [Fact]
    public void TheRadarMarksTheCellsOverEveryPartInBlueAndTheMagnetBringsTheThirdCrate()
    {
        using var game = TestGame.Start(Saves.Full).OpenDig(1304, ItemId.CONTAINER)
            .WaitUntil(() => Board.Status == ResearchStatus.PLAYING);
        Assert.Equal((3, true, false), (Board.FossilCountTotal, Dialog.IsContainer, game.Shows("site/box2")));
        Board.UseContainer(ObjectRenderer.Create(null, GameReference.Instance.OverlayTf), null);
        Board.UseRadar(null);
        game.Wait(2.5);
        Assert.True(game.Shows("site/box2"));
        // A part may lie in a deeper layer, so the colour is checked on the top block at the same
        // x and y.
        Assert.All(Board.BlockList.Where(block => block.Part is GameResearchFossil), block =>
            Assert.True(Board.GetBlock(block.x, block.y, 0)!.Renderer.Color is { R: < 0.5f, B: > 0.8f }));
    }

    [Fact, Trait("Speed", "Slow")]
    public void EveryStageIsPlayedToItsEndWithTopTools()
    {
        using var game = TestGame.Start(Saves.Full);
        int[] tools = [101, 201, 202, 301, 401, 501];
        foreach (var (i, fossilId) in FossilMaster.Ids.Index())
        {
            game.StartDig(fossilId);
            long plays = Dialog.Data!.Own!.Target.PlayCnt.Value;
            Assert.InRange(Board.FossilCountTotal, 1, 2);
            Assert.DoesNotContain(Board.BlockList, block => block.IsWall && block.HasPart);
            // Tools rotate with the index, so neighbouring fossils in the list are dug with
            // different ones.
            Board.OnChangeTool(tools[i % tools.Length]);
            game.DigToEnd().WaitUntil(() => GameReference.Instance.GetResultDialog(false) is { Visible: true });
            // A dig may end for two reasons: the parts are all found or the stamina is used up.
            Assert.True(Board.FossilCount == Board.FossilCountTotal || Board.CountLeft == 0, $"{fossilId} ended early");
            Assert.Equal(plays + 1, Dialog.Data.Own.Target.PlayCnt.Value);
            // Both dialogs are cleared away so that the next dig does not meet the old result.
            GameReference.Instance.RemoveResultDialog();
            Dialog.Hide(false);
        }
    }

    /// <summary>
    /// 111 is the number of cells in a 13 by 17 layer, so all three layers are filled completely.
    /// </summary>
    private static StageEntity Bedrock() => StageEntity.Create(100, 13, 17, 3, 80).R5(0, 111, 0).R5(1, 111, 0).R5(2, 111, 0);

    private static IEnumerable<GameBlock> Struck(int layerIdx) =>
        Board.BlockList.Where(block => block.LayerIdx == layerIdx && block.LifeRaw < block.LifeMax);

    /// <summary>Swaps the open dig's board for this stage. A part in the third layer keeps the dig from ending.</summary>
    private static TestGame Replay(TestGame game, StageEntity stage, int stamina = 50)
    {
        Board.Init(1201, stage, stamina, true, Board.StartGame);
        // The part goes in after Init, which sets up the blocks it is placed in, and before taps
        // are accepted. The assertion stops a test early if it could not be placed.
        Assert.True(Board.AddFossil(Dialog.Data!.Own!.Target.PartList[0], 2));
        return game.WaitUntil(() => Board.TakesTaps);
    }
}
