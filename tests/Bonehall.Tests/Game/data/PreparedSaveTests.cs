/*
 * Takes the prepared saves through a full round trip and checks that the two late ones hold what
 * they claim. A save is loaded, altered by Change, described as text, and then compared with what
 * comes back from the store, from a second load on live records, and from its snapshot in another
 * game. The description is taken right after saving, because each later load replaces or refills
 * the records it came from.
 */
using System.Globalization;

namespace Bonehall.Tests;

public class PreparedSaveTests
{
    [Theory]
    [InlineData("new", 1, 0)]
    [InlineData("early", 1, 1)]
    [InlineData("mid", 32, 29)]
    [InlineData("full", 73, 101)]
    [InlineData("ending", 73, 99)]
    public void AChangedSaveComesBackEqualFromTheStoreAndFromItsSnapshot(string name, int stands, int complete)
    {
        // A name without an entry hands Prepare the default value instead of throwing.
        using var game = new TestGame().Prepare(Saves.ByName.GetValueOrDefault(name));
        var data = game.Records();
        Assert.Equal(stands, data.Museum.Current.GetAllDisplayList().Count(display => display.IsRelease));
        Assert.Equal(complete, data.Collection.CollectionCnt);

        // French writes decimals with a comma, so a number formatted by the current culture, such
        // as 123,5 for the light, would not be read back as 123.5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
        Change(data);
        data.Save();
        var expected = SaveState.Describe(data);
        // A plain save also brings the snapshot up to date, so no save with DataType.CLOUD is
        // needed before this.
        string json = data.GetCloudJson();

        Assert.Equal(expected, SaveState.Describe(game.Records()));
        Assert.Equal(123.5f, DataManager.Instance.Player.LightSecLeft.Value);

        // A second load on the live records must neither double nor drop anything.
        DataManager.Instance.Load();
        Assert.Equal(expected, SaveState.Describe(DataManager.Instance));
        // The manager is reached through one static instance, so the first game ends before
        // another takes over.
        game.Kill();

        using var other = new TestGame();
        data = other.Records();
        data.SetCloudJson(json);
        data.Load(DataType.CLOUD);
        // Loading a snapshot fills the records only; they have to be saved for the next Records
        // call to find them in the store.
        data.Save();
        Assert.Equal(expected, SaveState.Describe(other.Records()));
    }

    [Fact]
    public void TheLateSavesAreWhatTheyPromise()
    {
        using (var game = new TestGame().Prepare(Saves.Full))
        {
            var data = game.Records();
            var museum = data.Museum.Current;
            Assert.All(museum.GetAllDisplayList(), display => Assert.Equal(StandStatus.COMPLETE, display.StandStatus));
            LevelData[] levelled =
                [museum, data.Player, .. museum.CleanerList, .. data.Player.ItemList,
                    .. data.Tool.List.Select(own => own.Target)];
            Assert.All(levelled, record => Assert.True(record.IsRelease && !record.IsNext));
            Assert.Equal((55, 550, 15000), (museum.Level.Value, museum.VisitorNum.Percent, museum.GetGoldUnit()));
        }

        using (var game = new TestGame().Prepare(Saves.Ending))
        {
            var data = game.Records();
            var last = data.Museum.Current.GetDisplay(701)!.Own!.Target;
            // Exactly one part may be missing here. Adding it and counting the completion must
            // bring the book to 100 percent, while the ending itself is still not set by the
            // records.
            last.AddPartCnt(Assert.Single(last.PartList, part => !part.IsOwn).Id);
            last.AddCompCnt();
            Assert.True(data.Collection.IsComplete100);
            Assert.Equal((0, 0), (data.Game.EndingId.Value, data.Collection.GetById(2406)!.PieceCnt));
        }
    }

    private static void Change(DataManager data)
    {
        var museum = data.Museum.Current;
        data.Player.LightSecLeft.Value = 123.5f;
        data.Collection.AddPieceCnt(1405, 1303);
        museum.GetFloor(1)!.MoneySource = () => [MoneyEntity.Create(350, new(-41.7f, 118.2f), 111, MoneyType.MONEY_BAG)];
        museum.GetFloor(2)!.ColorId.Value = 5;

        // Selling the first fossil shifts the indices of all the others.
        var bought = museum.AddFossil(1202);
        bought.Target.AddPartCnt(2);
        bought.Target.IsFavorite.Value = true;
        var first = museum.GetDisplay(101)!;
        first.Own!.Sell();
        (first.Own, first.ColorId.Value) = (bought, 3);

        foreach (var room in museum.Floor.List.Take(2).Where(room => room.IsRelease))
        {
            // Edited as a clone and handed back through SetLayoutEntity, with the fossils synced
            // first so that they stay on their stands.
            var layout = room.LayoutEntity.Clone();
            layout.SyncOwnId();
            layout.IsDefault = false;
            layout.List[0].Display1.Direction = DisplayDirection.RIGHT;
            museum.SetLayoutEntity(layout);
        }
        // Comes last, so the scores take in the changes made above.
        data.Achievement.SyncScore();
    }
}
