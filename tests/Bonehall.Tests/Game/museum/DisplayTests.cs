/*
 * Covers the stands on the museum floor: the tiles they block, the stops where visitors stand, and
 * the views that show stand, fossil and light. A DisplayMakeEntity holds the lasting state, while
 * its Target is the view that can be removed and created again. The tests change the entity or its
 * data, let the game run, and then look at the view. All but the footprint test need a started
 * game, because Display looks the entity up in the running museum.
 */
namespace Bonehall.Tests;

public class DisplayTests
{
    private static DisplayMakeEntity Display(int id) => GameReference.Instance.Museum.GetDisplay(id)!;

    [Theory]
    [InlineData(StandType.TYPE_1, StandStatus.MADE, false, 36, 14)]
    [InlineData(StandType.TYPE_2, StandStatus.COMPLETE, true, 31, 19)]
    [InlineData(StandType.TYPE_3, StandStatus.COMPLETE, false, 44, 28)]
    [InlineData(StandType.TYPE_4, StandStatus.COMPLETE, false, 74, 34)]
    [InlineData(StandType.TYPE_5, StandStatus.COMPLETE, false, 228, 40)]
    [InlineData(StandType.TYPE_5, StandStatus.INIT, false, 0, 0)]
    public void FootprintsHaveTheirTiles(StandType type, StandStatus status, bool isXOdd, int wallCount, int stopCount)
    {
        List<Vector2Int> walls = [], stops = [];
        StandMaster.SetTileList(type, status, isXOdd, ref walls, ref stops);
        // Counts distinct tiles, so the same tile listed twice does not change the result.
        Assert.Equal((wallCount, stopCount), (walls.Distinct().Count(), stops.Distinct().Count()));
    }

    [Fact]
    public void VisitorsFillTheNearestFreeStopsOnTheirSideFirst()
    {
        using var game = TestGame.Start(Saves.Early);
        var display = Display(101);
        // Visitors may already hold stops after the start, so they are all freed to make the order
        // predictable.
        display.RelayEtList.ForEach(stop => stop.IsPerson = false);
        List<RelayEntity> taken = [];
        while (display.GetRelayEtEmpty(RelayDirection.LEFT, isBus: false) is { } stop)
        {
            // The query does not reserve the stop. Without this mark the loop would get the same
            // one again and not end.
            stop.IsPerson = true;
            taken.Add(stop);
        }

        // False sorts before true, so stops on the left come first, and within a side those with
        // the greatest y. The sort is stable, which means that stops with equal keys may be handed
        // out in any order.
        Assert.Equal(taken.OrderBy(stop => stop.Direction != RelayDirection.LEFT).ThenByDescending(stop => stop.y), taken);
        Assert.Equal(display.RelayEtList.Count, taken.Count);
        Assert.DoesNotContain(taken, stop => display.JoinedRoom!.Tile.GetTile(stop.x, stop.y)!.IsWall);
        // With no stop free, a normal visitor gets null, but a bus visitor still gets a place.
        Assert.NotNull(display.GetRelayEtEmpty(RelayDirection.LEFT, isBus: true));
    }

    [Fact]
    public void AStandIsBuiltCompletedAndEmptiedThroughItsClips()
    {
        using var game = TestGame.Start(Saves.Early);
        var display = Display(102);
        var stand = display.Target!.Stand;
        int ended = 0;
        // Counts finished clips: one for building the stand and one for completing it.
        display.OnStatusUpdate += _ => ended++;
        display.IsMapShown = true;

        display.MakeStand();
        game.WaitUntil(() => ended == 1, limit: 4);
        Assert.Contains("StandSet", game.Heard);

        var first = Display(101).Data!;
        var own = first.Own;
        // The fossil is taken off stand 101 before it goes to 102, so that it is never on two
        // stands.
        first.Own = null;
        display.Data!.Own = own;
        display.UpdateColor(4, isAnim: true);
        // While the clip runs the light keeps colour 1. The new colour 4 is applied only when the
        // clip has ended.
        Assert.Equal(("Stand1_2_3_Anim", 1), (stand.Animator.State!.Name, display.Target.Light.ColorId));
        game.WaitUntil(() => ended == 2, limit: 2);
        Assert.Equal((4, true), (display.Target.Light.ColorId, stand.CustomLightContents.Visible));

        game.Heard.Clear();
        display.Data.Own = null;
        display.Target.UpdateView(true);
        game.Wait(2);
        // Emptying goes straight back to the made look. The count stays at 2, so it does not
        // report a status change.
        Assert.Equal(("stand2_made", 0, 2),
            (stand.Node.Find("stand")!.Get<SpriteRenderer>()!.Sprite!.Name, display.Target.Light.ColorId, ended));
        Assert.Null(display.Target.Fossil);
        Assert.DoesNotContain("StandComplete", game.Heard);
    }

    [Fact]
    public void ALightGoesBackToItsLayerHoweverOftenItWasSelected()
    {
        using var game = TestGame.Start(Saves.Early);
        var light = Display(101).Target!.Light;
        light.SelectView(false);
        // The second selection must not store the raised layer as the one to return to, or a
        // single unselect would leave the light there.
        light.SelectView(false);
        light.UnselectView(false);
        Assert.All(light.EntityList, part =>
            Assert.Equal(SortingLayerName.Default, (SortingLayerName)part.Renderer.SortingLayer));
    }

    [Fact]
    public void AViewThatIsReplacedWithinOneStepLeavesTheNewOneLinked()
    {
        using var game = TestGame.Start(Saves.Early);
        var display = Display(101);
        // Removal and creation happen before the next step. Any cleanup of the old view that runs
        // later must not clear the links to the new one.
        display.RemoveTarget();
        display.CreateTarget(isForce: true);
        game.Step(2);
        Assert.True(display.Target.IsAlive() && display.StandEt.Target.IsAlive());
    }
}
