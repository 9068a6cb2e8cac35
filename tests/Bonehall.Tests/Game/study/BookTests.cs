/*
 * Leafs through the collection book by clicks, once on a save with unknown fossils and once on a
 * full one. Both tests open the book through Open, move by tags or the next button, and read where
 * they stand from the page label or from the fossil view on the page.
 */
namespace Bonehall.Tests;

/// <summary>The collection book, leafed through as a player does.</summary>
public class BookTests
{
    private const string Next = "CollectionDialog/next";

    private static GameCollectionDialog Book => GameReference.Instance.CollectionDialog;

    private static TestGame Open(SavePreset save) => TestGame.Start(save).Use("tab/collection", 2);

    private static string PageId(TestGame game) => game.Find("current/id").Get<WorldText>()!.Text;

    [Fact]
    public void UnknownFossilsAreSecretAndTagsJumpToWhatIsKnown()
    {
        using var game = Open(Saves.Early);
        Assert.Equal("1/100 ????", PageId(game));
        Assert.True(game.Shows("current/secret"));
        Assert.False(game.Shows("tags/stand1"));

        Assert.Equal("5/100 2-1", PageId(game.Click("tags/stand2").Wait(0.6)));
        Assert.False(game.Shows("current/secret"));
        Assert.Equal("1/100 2-1", PageId(game.Click("tags/group1").Wait(0.6)));
        Assert.Equal("2/100 ????", PageId(game.Click(Next).Wait(0.6)));
        Assert.False(game.Click("touch").Shows("current/info"));

        game.Escape().Escape().Wait(1.5);
        Assert.Equal(InformationType.NONE, DataManager.Instance.Game.CollectionInfoType.Value);
        Assert.False(game.Shows("CollectionDialog"));
        Assert.True(game.Use("tab/collection", 2).Shows("current/info"));
    }

    [Fact]
    public void EveryPageOfAFullBookShowsItsFossilAndLeavesNoViewBehind()
    {
        using var game = Open(Saves.Full);
        List<int> shown = [];
        for (int page = 0; page < Book.FossilCntMax; page++)
        {
            shown.Add(game.Find("current").GetBelow<GameFossil>()!.Data!.Id);
            // Two steps replace the 0.6 wait used in the other test, so pages turn in quick
            // succession and any view left behind would show in the count after the loop.
            game.Click(Next).Step(2);
        }
        Assert.Equal(FossilMaster.Ids.Order(), shown.Order());
        // Page order is not id order, since 2406 lies between 1406 and 1407, which is why the
        // check before this one sorts both sides.
        Assert.Equal([1406, 2406, 1407], shown[78..81]);
        game.Wait(1);
        Assert.Single(Book.Node.GetAllBelow<GameFossil>(includeInactive: true));
        Assert.Equal("97/101 5-1", PageId(game.Click("tags/stand5").Wait(0.6)));
    }
}
