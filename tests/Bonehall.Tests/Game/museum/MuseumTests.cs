/*
 * Tests the museum as a whole: visitors, scrolling, moves between rooms, the bus, building stands,
 * the spotlight and pay for time away. The museum keeps one current room and one move type, and
 * most operations on the view pass through these two. A move or a bus trip takes the view and
 * gives it back as AUTO, which the tests use as the sign that it has ended. Many steps run over
 * seconds of game time, so waits and limits are part of what is tested. Static shortcuts read the
 * museum and the data from the game that is running.
 */
namespace Bonehall.Tests;

public class MuseumTests
{
    private static GameMuseum Museum => GameReference.Instance.Museum;

    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void AVisitorComesEverySixSecondsAndPaysAtTheFossil()
    {
        using var game = TestGame.Start(Saves.Early);
        // Sets the bonus to zero so that visitors come at the plain rate of one in six seconds.
        Data.Museum.Current.VisitorNum.Percent = 0;
        // Gives the first visitors time to walk in, so the count that follows covers a steady
        // flow.
        game.Wait(40);
        long before = Data.Museum.Current.VistorCnt.Value;
        game.Wait(120);
        // 120 seconds at one visitor in six make 20, with two either way for those near the edges
        // of the period.
        Assert.InRange(Data.Museum.Current.VistorCnt.Value - before, 18, 22);
        Assert.NotEmpty(Museum.Root.MoneyEtList);
        Assert.True(Museum.Root.DisplayEtList[0].Data!.Own!.Target.VistorCnt.Value > 0);
    }

    [Fact]
    public void AClickedPasserByComesInAndADogPassesAfterFiveMinutes()
    {
        using var game = TestGame.Start(Saves.Early).Wait(2).Scroll(200);
        // Takes only people in the middle of the street, where the click can reach them after the
        // scroll.
        PersonMakeEntity? Passer() =>
            Museum.Root.PersonEtList.Find(person => person.CanTap && person.LocalPosition is { X: > -60 and < 60, Y: < -380 });
        game.WaitUntil(() => Passer() != null);
        // Keeps this one person, since a later search could return somebody else.
        var invited = Passer()!;
        game.ClickAt(invited.Target!.Node.Position).WaitUntil(() => invited.LocalPosition.Y > -204, limit: 40);

        game.WaitUntil(() => Museum.Root.PersonEtList.Exists(person => person.Type == PersonType.DOG), limit: 300);
        // Measured on the clock from the start, so the time spent on the invited visitor is
        // included in the 300 seconds.
        Assert.InRange(Engine.Clock.RealTime, 300, 310);
    }

    [Theory]
    [InlineData(RoomId.ID_1, -72, 264)]
    [InlineData(RoomId.ID_5, -72, 72)]
    public void DraggingStopsAtTheEndsOfTheRoom(RoomId room, float lowest, float highest)
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2).Visit(room);
        Assert.Equal(lowest, game.Scroll(-300).Museum.Node.LocalY);
        // One drag is not enough in the first room: from -72, 280 units reach 208 at most, short
        // of 264. The second drag runs into the end.
        Assert.Equal(highest, game.Scroll(280).Scroll(280).Museum.Node.LocalY);
    }

    [Fact]
    public void TheUpArrowShowsTheNextFloorAndHidesTheGroundFloor()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2).Click("room_up").Wait(0.5);
        Assert.False(Museum.IsStartCaptureContents);
        game.Wait(2);

        Assert.Equal((RoomId.ID_4, MuseumMoveType.AUTO), (Museum.Current.Id, Museum.MoveType));
        // Equal positions mean that the new room is centred in the view.
        Assert.Equal(Museum.Node.Position, Museum.Current.Node.Position);
        // The mask has to change layers along with the room, otherwise it would be sorted against
        // the hidden ground floor.
        Assert.Equal(SortingLayerName.Default1.Rank(), GameReference.Instance.UI.FrontMask.FrontLayerRank);
        Assert.False(Museum.Root.Node.ActiveSelf);
        Assert.All(Museum.Current.Node.GetAllBelow<SpriteRenderer>(), renderer =>
            Assert.Equal(SortingLayerName.Default1, renderer.SortingLayer));

        game.Click("room_down").Wait(2.5);
        // On the way back the upper floor returns to its resting height, and the ground floor gets
        // its stand views again.
        Assert.Equal(680, Museum.GetRoom(RoomId.ID_4)!.Node.Parent!.LocalY);
        Assert.NotNull(Museum.Root.DisplayEtList[0].Target);
    }

    [Fact]
    public void OnlyTheHolderOfTheViewLetsItGo()
    {
        using var game = TestGame.Start(Saves.Early);
        // From here the tutorial holds the lock. A request without that lock is refused, and
        // centring must not run its callback.
        Assert.True(Museum.UpdateMoveType(MuseumMoveType.RUNNING, MuseumMoveLock.TUTORIAL));
        Assert.False(Museum.UpdateMoveType(MuseumMoveType.MANUAL));
        Museum.UpdateCenterPosition(false, onComplete: () => Assert.Fail("The view moved."));
        // Going back to AUTO with the same lock releases it, after which another holder such as
        // the bus may take the view.
        Assert.True(Museum.UpdateMoveType(MuseumMoveType.AUTO, MuseumMoveLock.TUTORIAL));
        Assert.True(Museum.CanUpdateMoveType(MuseumMoveLock.BUS));
    }

    [Fact]
    public void TheBusUnloadsItsChildrenAndLeavesAfterTheLastIsBack()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2).Visit(RoomId.ID_5);
        // The position is kept to show that the view returns to exactly where it was before the
        // bus came.
        var (start, ended) = (Museum.Node.LocalPosition, 0);
        Museum.RunFadeinBus(50, () => ended++);
        game.Wait(2).Click("bus_skip").Wait(9);
        // Skipping the scene must still run the callback, and only once.
        Assert.Equal((start, 1, MuseumMoveType.AUTO), (Museum.Node.LocalPosition, ended, Museum.MoveType));
        Assert.Equal(50, Children());

        // The bus waits for its last child, so its end implies that none is left in a room and
        // that the counter is back at zero.
        game.WaitUntil(() => !Museum.IsBus, limit: 900);
        Assert.Equal((0, 0), (Children(), Museum.PersonBusCntEnd));

        // Children spread over the rooms, so the sum covers the whole museum and not just the
        // current room.
        static int Children() => Museum.RoomList.Sum(room => room.PersonEtList.Count(person => person.IsBus));
    }

    [Fact]
    public void ABusThatLeftUnseenComesBackWithItsDoorsShutAndFallsSilentInAPause()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2).Visit(RoomId.ID_4);
        Museum.RunFadeinBus(1, null);
        // The first bus does its whole trip while another floor is shown. The second must start
        // with the driving clip and not in the state the first one ended in.
        game.WaitUntil(() => !Museum.IsBus, limit: 900);

        Museum.RunFadeinBus(1, null);
        game.Wait(1);
        Assert.Equal("BusRun", Museum.Bus.Node.Get<Animator>()!.State!.Name);

        game.Heard.Clear();
        Museum.Pause();
        Museum.Resume();
        // Resuming starts the engine sound again, once, and the pause itself adds no sound.
        Assert.Equal(["BusMove"], game.Heard);
    }

    [Fact]
    public void PeopleOutOfDoorsAreDrawnWithThePorchOnAnyFloorAndDoNotReflect()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2).Visit(RoomId.ID_4);
        Museum.RunFadeinBus(1, null);
        GamePerson[] people =
            [Crowd.Place(PersonType.ADULT, 1, 15, 21).Target!, Crowd.Place(PersonType.ADULT, 2, 15, 27).Target!];
        game.Wait(1);
        // Both stand in the same column. The one at y 21 counts as out of doors, so it takes the
        // upper layer and has no reflection. The one at y 27 is inside and keeps the ground
        // floor's layer.
        Assert.Equal([(SortingLayerName.Default1, false), (SortingLayerName.Default, true)],
            people.Select(view =>
                ((SortingLayerName)view.PersonRenderer.Renderer.SortingLayer, view.ReflectRenderer.Renderer.Enabled)));
    }

    [Fact]
    public void ABusCalledOnTheStairsIsSeenAndTheViewComesBackToTheRoom()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2);
        Museum.MoveRoom(Museum.GetRoom(RoomId.ID_5), true);
        // Half a second puts the call in the middle of the move, when the view is already taken.
        game.Wait(0.5);
        Museum.RunFadeinBus(1, null);
        Assert.True(game.Wait(5).Shows("GameBusPrefab"));
        game.WaitUntil(() => Museum.MoveType == MuseumMoveType.AUTO);
        // The view must come back to the room the move was heading for, not to a point between the
        // two.
        Assert.Equal(Museum.GetUICenterPosition(Museum.Current), (Vector2)Museum.Node.LocalPosition);

        // The way from one wing to the other leads through the centre, which the pan has switched off.
        Museum.MoveRoom(Museum.GetRoom(RoomId.ID_6), true);
        Assert.True(Museum.Current.FloorRoot.Visible);
    }

    [Fact]
    public void FromAWingTheStairsComeOutInTheCentre()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2).Visit(RoomId.ID_5);
        Museum.MoveRoom(Museum.Root, true);
        game.Wait(1.1);
        Assert.Equal(0, Museum.Node.LocalX);
    }

    [Fact]
    public void EveryRoomIsOfferedOnceTheOneBeforeIsComplete()
    {
        using var game = TestGame.Start();
        var ways = Museum.RoomList.SelectMany(room => room.PartitionList).OfType<GamePartitionFloor>()
            .Where(way => way.TargetFloorId > 0).ToList();
        // Range takes a start and a count, so this is 2 to 15. Comparing the sorted list also
        // rules out a room that is offered twice or left out.
        Assert.Equal(Enumerable.Range(2, 14), ways.Where(way => way.IsWall).Select(way => way.TargetFloorId).Order());
        // A way opens with the last stand of the floor before it, so way 4 must name the final
        // stand of floor 3.
        Assert.All(ways, way =>
            Assert.Equal(Data.Museum.Current.GetFloor(way.TargetFloorId - 1)!.EndDisplayDef.Id, way.TargetDisplayId));
    }

    [Fact]
    public void AsStandsAreMadeEachCanBeReachedAndTheRuinGoes()
    {
        using var game = TestGame.Start(Saves.Early);
        var finding = Pathfinding.Create();
        foreach (var room in Museum.RoomList.Take(15))
        {
            // Stands are built one after another and stay, so each check has the earlier ones as
            // obstacles.
            foreach (var display in room.DisplayEtList)
            {
                display.Data!.MakeStand();
                room.UpdateDisplay(display.DisplayId);
                room.FloorRoot.UpdatePartition(display);
                // Ends the building clip at once, so that the loop does not have to wait for it.
                room.SkipDisplay();
                // The search starts where a visitor enters: the entrance on the ground floor, the
                // way from the room below for a floor's centre, and the way from the centre for a
                // wing.
                var door = room.Data.IsRoot
                    ? new(15, 20)
                    : room.GetMoveFloorPos(room == room.FloorRoot ? room.DownRoom!.Id : room.FloorRoot.Id);
                // The new stand changes the tiles, so the search is set up again each time. One
                // reachable stop is enough.
                finding.Init(room.Tile.TileList);
                Assert.True(display.RelayEtList.Exists(stop => finding.StartFinding(door, stop.CellPosition, false)),
                    $"No way to {display.DisplayId}");
            }
        }
        game.Wait(2.1);
        // Rooms out of view are switched off, so inactive nodes have to be included to find every
        // ruin.
        Assert.All(Museum.Node.GetAllBelow<GameMuseumBreakPart>(includeInactive: true), part =>
            Assert.Equal((false, true), (part.Node.Find("before")!.ActiveSelf, part.Node.Find("after")!.ActiveSelf)));
        Assert.Contains(nameof(SoundType.CleanBreak), game.Heard);
    }

    [Fact]
    public void TheSpotlightEndsWithItsTimeButNotWhileTheMuseumIsPaused()
    {
        using var game = TestGame.Start(Saves.Early);
        (Data.Player.LightSecLeft.Value, Data.Player.LightDispId.Value) = (2, 101);
        // The time and the stand must be set first, because the run takes both from the player's
        // data.
        Museum.RunLightItem();
        Museum.Pause();
        int people = Museum.Root.PersonEtList.Count;
        game.Wait(10);
        // Ten seconds are well over the two that were left, so a light still on shows that its
        // countdown stood still. Nobody new came in either.
        Assert.Equal((true, people), (Museum.GetDisplay(101)!.IsLightItem, Museum.Root.PersonEtList.Count));

        Museum.Resume();
        game.Wait(2.1);
        // When the time is up the stored stand becomes -1, so a later start does not light it
        // again.
        Assert.Equal((false, -1), (Museum.GetDisplay(101)!.IsLightItem, Data.Player.LightDispId.Value));
    }

    [Fact]
    public void ASpotlightOnAStandThatHasLostItsFossilDrawsNobody()
    {
        using var game = TestGame.Start(Saves.Early);
        (Data.Player.LightSecLeft.Value, Data.Player.LightDispId.Value) = (60, 101);
        // Only the fossil is removed. The stand is still there with its light, but nobody may
        // choose it as a destination.
        Data.Museum.Current.GetDisplay(101)!.Own = null;
        Museum.RunLightItem();
        game.Wait(20);
        Assert.DoesNotContain(Museum.Root.PersonEtList, person => person.GetDispEntity()?.Id == 101);
    }

    [Fact]
    public void TimeAwayPaysUpToALimitAndSharesOutTheVisitors()
    {
        using var game = TestGame.Start(Saves.Mid);
        Data.Museum.Current.VisitorNum.Percent = 100;
        GameMuseum.GetCloseReward(500, out long gold, out long limit, out int visitors, out var shares);
        Assert.Equal((100, 31), (visitors, shares.Count));
        // 100 visitors over 31 stands give 3 each with 7 over, so seven stands get 4 and the other
        // 24 get 3: 28 + 72 = 100.
        Assert.Equal([.. Enumerable.Repeat(4, 7), .. Enumerable.Repeat(3, 24)], shares.Values);
        // The limit is the pay of one visitor times the 31 stands times 24. The division comes
        // first, which gives the pay per visitor.
        Assert.Equal(gold / 100 * 31 * 24, limit);

        Museum.UpdateCloseReward(500);
        Assert.Equal(gold, Data.Game.CloseReward.Value);
        // A far longer absence ends exactly at the limit, so the reward already waiting is not
        // added on top.
        Museum.UpdateCloseReward(1_000_000);
        Assert.Equal(limit, Data.Game.CloseReward.Value);
    }
}
