/*
 * Follows visitors, passers-by, animals, the doctor and the school bus through their visits, and
 * checks routes, pay and counters. Most tests call Emptied first, which sends everybody home and
 * stops arrivals, so money and counts come only from the people the test creates. Those are then
 * left to act while the game runs until a condition holds or a time limit is reached.
 */
using static Bonehall.Tests.Crowd;

namespace Bonehall.Tests;

public class VisitTests
{
    [Fact]
    public void AVisitorWalksToTheFossilReactsPaysAndLeaves()
    {
        using var game = TestGame.Start(Saves.Early).Emptied();
        var record = DataManager.Instance.Museum.Current;
        // Read before the visitor is created, so the rise is caught at whatever point of the visit
        // it happens.
        long visits = record.VistorCnt.Value;
        var visitor = Museum.CreatePerson(EntranceType.SIDE, isThrough: false);

        game.WaitUntil(() => game.Shows("emote/balloon"), limit: 90);
        // While the balloon shows, the visitor faces up, its standing place is marked as taken and
        // nothing has been paid; the money follows within 1.6 seconds.
        Assert.Equal((PersonDirection.UP, true, 0),
            (visitor.Direction, visitor.LastStandEntity!.IsPerson, Hall.MoneyEtList.Count));
        game.Wait(1.6);
        Assert.False(game.Shows("emote/balloon"));
        Assert.Equal(visitor.LocalPosition + new Vector2(0, 12), Assert.Single(Hall.MoneyEtList).LocalPosition);

        game.WaitUntil(() => visitor.IsRemove, limit: 90);
        // Leaving must free the standing place again.
        Assert.Equal((visits + 1, false), (record.VistorCnt.Value, visitor.LastStandEntity.IsPerson));
        Assert.DoesNotContain(visitor, Hall.PersonEtList);
    }

    [Theory]
    [InlineData(PersonType.ADULT, false)]
    [InlineData(PersonType.ADULT, true)]
    [InlineData(PersonType.DOG, false)]
    [InlineData(PersonType.CAT, false)]
    [InlineData(PersonType.CAT, true)]
    public void AnInvitedPasserByComesInAndPays(PersonType type, bool whilePaused)
    {
        using var game = TestGame.Start(Saves.Early).Emptied();
        var passer = type == PersonType.ADULT
            ? Museum.CreatePerson(EntranceType.SIDE, isThrough: true)
            : Museum.CreateAnimal(type, 1);
        game.Wait(3.2);
        Assert.True(passer.CanTap);
        if (whilePaused)
            Museum.Pause();
        // In the paused cases the invitation is given during the pause and has to take effect
        // after Resume.
        passer.RunInvite();
        Museum.Resume();

        game.WaitUntil(() => passer.IsRemove, limit: 180);
        // Only the first drop is compared, since a guest may pay at more than one stand.
        var pay = Hall.MoneyEtList[0];
        var dropped = type switch
        {
            PersonType.DOG => (MoneyType.MONEY_BAG, 1),
            PersonType.CAT => (MoneyType.MONEY_BAG, 2),
            _ => (MoneyType.MONEY, 0),
        };
        Assert.Equal(dropped,
            (pay.Type, pay.Tag));
        Assert.Equal(1, DataManager.Instance.Achievement.GetById(AchievementId.ID_2101)!.Score.Value);
    }

    [Fact]
    public void VisitorsFoundOutsideAtTheStartKeepOffTheLawnAndAreNotCounted()
    {
        using var game = TestGame.Start(Saves.Mid).Emptied();
        var count = DataManager.Instance.Museum.Current.VistorCnt;
        long before = count.Value;
        var visitors = Enumerable.Range(0, 30).Select(_ => Museum.CreatePerson(EntranceType.WAY, isThrough: false)).ToList();
        // The check runs before each wait, so starting places are covered too, over 100 * 0.25 =
        // 25 seconds. In rows 11 to 21 only columns 13 to 18 are allowed.
        for (int i = 0; i < 100; i++, game.Wait(0.25))
            Assert.DoesNotContain(visitors, person => person.LastTilePosition is { Y: > 10 and < 22, X: < 13 or > 18 });
        Assert.Equal(before, count.Value);
    }

    [Fact]
    public void PassersByFoundIndoorsAtTheStartLeaveByTheDoor()
    {
        using var game = TestGame.Start(Saves.Mid).Emptied();
        var passers = Enumerable.Range(0, 30).Select(_ => Museum.CreatePerson(EntranceType.WAY, isThrough: true)).ToList();
        // Makes sure somebody does start indoors; otherwise the way out through the door would go
        // untested.
        Assert.Contains(passers, person => person.LastTilePosition.Y > 27);
        for (int i = 0; i < 400; i++, game.Wait(0.25))
            Assert.DoesNotContain(passers, person => person.LastTilePosition is { Y: > 10 and < 26, X: < 13 or > 18 });
        Assert.All(passers, person => Assert.True(person.IsRemove));
    }

    [Fact]
    public void ACatThatIsLeftAloneNapsOnTheLedgeAndGoesBack()
    {
        using var game = TestGame.Start(Saves.Early).Emptied();
        var cat = Museum.CreateAnimal(PersonType.CAT, 3);
        var entrance = cat.LastTilePosition;
        game.WaitUntil(() => cat.Status == PersonStatus.REST).WaitUntil(() => cat.IsRemove, limit: 60);
        // The cat leaves on the side it came from: column 0 if it entered left of column 16, else
        // column 31.
        Assert.Equal(entrance.X < 16 ? new(0, 14) : new Vector2Int(31, 14), cat.LastTilePosition);
    }

    [Fact]
    public void TheSpotlightAndAnInvitationRaiseThePay()
    {
        using var game = TestGame.Start(Saves.Early).Emptied();
        var display = Hall.GetDisplay(101)!;
        display.RunLightItem(false);
        // A percentage of 100 means no bonus, so this is what the spotlight adds.
        int extra = display.RewardPercent - 100;
        var guest = Museum.CreatePerson(EntranceType.SIDE, isThrough: true);
        guest.RunInvite();
        guest.RunReward(100, default, display);
        Assert.Equal(150, Hall.MoneyEtList[0].Gold);
        // The invitation turns 100 into 150 and raises the spotlight's share by half as well. With
        // an extra of 50, the drops add up to 150 + 50 * 3 / 2 = 225.
        Assert.Equal(150 + extra * 3 / 2, Hall.MoneyEtList.Sum(drop => drop.Gold));

        var doctor = Place(PersonType.MAIN, PersonMakeEntity.DoctorId, 2, 9);
        doctor.RunReward(100, default, display);
        // Neither bonus applies to the doctor, although the same display is passed: the last drop
        // is a bag of exactly 100.
        Assert.Equal((MoneyType.MONEY_BAG, 100), (Hall.MoneyEtList[^1].Type, Hall.MoneyEtList[^1].Gold));
    }

    [Fact]
    public void TheDoctorPaysOnceForANewFindInAnotherRoom()
    {
        using var game = TestGame.Start(Saves.Mid).Emptied();
        var room = Museum.GetRoom(RoomId.ID_4)!;
        // Marks the fossil on the room's first stand as new. The same object is read at the end,
        // when the doctor's visit must have set it back to NONE.
        var mark = room.DisplayEtList[0].Data!.Own!.Info;
        mark.Type = InformationType.UPDATE;
        var doctor = Museum.CreateDoctor(false)!;
        game.WaitUntil(() => doctor.IsRemove, limit: 300);
        Assert.Equal((MoneyType.MONEY_BAG, InformationType.NONE), (Assert.Single(room.MoneyEtList).Type, mark.Type));
    }

    [Theory]
    [InlineData(PersonType.ADULT, 3, 3, 6)]
    [InlineData(PersonType.OLD, 1, 2, 5)]
    [InlineData(PersonType.DOG, 1, 1, 2)]
    [InlineData(PersonType.CAT, 3, 3, 4)]
    public void APlanHoldsOnlyFilledStandsAndAsManyAsThePersonHasPatienceFor(PersonType type, int id, int fewest, int most)
    {
        using var game = TestGame.Start(Saves.Mid);
        // The plan's length varies at random; 300 draws make it all but certain that both the
        // shortest and the longest turn up, as the equality below demands.
        var plans = Enumerable.Range(0, 300).Select(_ =>
        {
            // The people are never joined to the hall, so they only make a plan and do not walk
            // it.
            var person = PersonMakeEntity.Create(type, id, Hall.PersonContainer);
            person.UpdateDispDtList();
            return person.Plan;
        }).ToList();
        Assert.Equal((fewest, most), (plans.Min(plan => plan.Count), plans.Max(plan => plan.Count)));
        Assert.DoesNotContain(plans.SelectMany(plan => plan), entry => entry.Id == 605 || entry.RoomId > 6);
    }

    [Fact]
    public void TheBusUnloadsFiftyChildrenAndLeavesAfterTheLastIsBack()
    {
        using var game = TestGame.Start(Saves.Early);
        // Other visitors are not sent home in this test, so only those who came by bus are
        // counted.
        int Children() => Hall.PersonEtList.Count(person => person.IsBus);
        Museum.RunFadeinBus(50, null);
        game.Wait(4.6);
        // After 4.6 seconds the bus has stopped at -30 with nobody out yet; by 9.9 seconds all 50
        // are.
        Assert.Equal((-30, 0), (Museum.Bus.Node.LocalX, Children()));
        game.Wait(5.3);
        Assert.Equal(50, Children());

        game.WaitUntil(() => Children() == 0, limit: 180);
        // The bus must still be waiting when the last child is gone, and needs up to 5.3 seconds
        // to drive off.
        Assert.Equal(-30, Museum.Bus.Node.LocalX);
        game.Wait(5.3);
        Assert.False(Museum.IsBus || Museum.Bus.Visible);
    }
}
