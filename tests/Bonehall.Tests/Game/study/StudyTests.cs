/*
 * Follows research fragments from where they are found, by a paid search or a dig, into a fossil's
 * picture and on to the map once it is complete. Progress lives in PieceTargetIdList of a
 * collection entry, which the tests fill or trim to set the starting point. The study dialog's
 * gauge shows it as a percentage. Searches and flights take time, so the waits are part of each
 * scenario, and several taps fall deliberately in the middle of one.
 */
namespace Bonehall.Tests;

/// <summary>Fragments, from the dig or the search to the new site on the map.</summary>
public class StudyTests
{
    private static DataManager Data => DataManager.Instance;

    private static GameStudyDialog Study => GameReference.Instance.GetStudyDialog(true)!;

    private static CollectionData Entry(int id) => Data.Collection.GetById(id)!;

    private static int Percent(TestGame game) => game.Find("StudyDialog/gauge").Get<GameGauge>()!.ShowValue;

    /// <summary>
    /// Hands the running game to the caller, who has to dispose of it. The wait before Show lets
    /// the start settle, the one after it lets the dialog open.
    /// </summary>
    private static TestGame OpenOn(int fossilId)
    {
        var game = TestGame.Start(Saves.Mid).Wait(1);
        Study.Show(fossilId, true);
        return game.Wait(1);
    }

    [Fact]
    public void SearchesGrowDearerAndTheLastOneOpensTheSite()
    {
        using var game = OpenOn(1417);
        // The three searches cost 20, 22 and 24 gems. The picture needs three fragments, so the
        // gauge reads 33, 66 and 100, rounded down.
        foreach (var (gemsLeft, percent) in new[] { (180, 33), (158, 66), (134, 100) })
        {
            // The back key, a second search and the close button all fall within one round, yet
            // the round may charge once and add a single fragment.
            game.Click("search").Escape().Wait(1).Click("search").Click("StudyDialog/close").Wait(3.8);
            Assert.Equal((gemsLeft, percent), (Data.GemAmount.Amount, Percent(game)));
        }
        game.Wait(4);
        Assert.IsType<GameMapDialog>(Assert.Single(GameDialog.BackBtnList));
        Assert.False(GameReference.Instance.GetMapDialog(false)!.GetPoint(1417)!.IsSearch);
        Assert.Null(GameReference.Instance.OverlayTf.GetBelow<GameFossilPiece>());

        game.Kill().Enter();
        // Sorting leaves open the order in which the fragments came; 1323 is wanted twice, so
        // duplicates count.
        Assert.Equal([1227, 1323, 1323], Entry(1417).PieceTargetIdList.Order());
        Assert.Equal(InformationType.NONE, Data.Game.PieceHintInfoType.Value);
    }

    [Fact]
    public void ASearchThatCanNoLongerBePaidCostsNothingAndLeavesTheDialogClosable()
    {
        using var game = OpenOn(1417).Click("search");
        // The balance drops after the search was accepted and is one gem short of the price of 20,
        // so payment has to be checked again when it falls due.
        Data.GemAmount.Amount = 19;
        game.Wait(2).Click("StudyDialog/close").Wait(1);
        Assert.Equal((19, 0), (Data.GemAmount.Amount, Entry(1417).PieceCnt));
        Assert.Empty(GameDialog.BackBtnList);
    }

    [Fact]
    public void ASearchFromTheMapsMarkerEndsOnTheSameMapWithTheSiteOpen()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1);
        // Two of three fragments are in place, so a single search completes the picture.
        Entry(1417).PieceTargetIdList = [1227, 1323];
        game.OpenSelect();
        var map = GameReference.Instance.GetMapDialog(true)!;
        map.Show(StandType.TYPE_4, map.GetPoint(1417)!.MapId, isAnim: true, isControllable: false, false, false);
        game.Use("MapDialog/point1417").Use("search", 10);
        Assert.Equal((true, false), (game.Shows("MapDialog/point1417"), map.GetPoint(1417)!.IsSearch));
        game.Use("MapDialog/close").Use("SelectDialog/close");
        Assert.True(game.CanClick("tab/edit"));
    }

    [Fact]
    public void PagesRunFromTheFurthestPictureToTheCompleteOnes()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1);
        Data.Collection.List.ForEach(entry => entry.PieceTargetIdList.Clear());
        (Entry(1417).PieceTargetIdList, Entry(1332).PieceTargetIdList, Entry(1311).PieceTargetIdList) =
            ([1227], [1236, 1326, 1326], [1215, 1215, 1216, 1216]);
        Entry(2406).PieceTargetIdList = [2406];
        game.OpenSelect().Use("SelectDialog/study");

        List<int> percents = [Percent(game)];
        while (game.Find("StudyDialog/next").Get<WorldButton>()!.BtnEnable)
            percents.Add(Percent(game.Click("StudyDialog/next").Wait(1)));
        // Pages without any fragment are left out here, so the next check is needed to show that a
        // complete picture still comes after them.
        Assert.Equal([80, 33, 100], percents.Where(percent => percent > 0));
        Assert.Equal(100, percents[^1]);
    }

    [Fact]
    public void TheFrameComesBackAfterTheEnding()
    {
        using var game = TestGame.Start(Saves.Full).Wait(1);
        // The ending hides the frame of a dialog that is used again afterwards, so the next Show
        // has to bring it back.
        Study.ShowEnding(new(0, 40));
        Assert.False(game.Wait(1).Shows("StudyDialog/frame"));
        game.Use("MapDialog/close");
        Study.Show(1417, true);
        Assert.True(game.Wait(1).CanClick("StudyDialog/close"));
    }

    [Fact]
    public void TheLastFragmentOfADigFliesIntoItsPictureAndOnToTheMap()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1);
        // Leaves eight of ten fragments, so the two passes below bring the ninth and the tenth.
        Entry(1402).PieceTargetIdList.RemoveRange(8, 2);
        foreach (int fragments in new[] { 9, 10 })
        {
            // Looks at the current dig on each call, because a new dig brings new parts; null
            // means that no fragment is buried there.
            GameResearchFossilPiece? Buried() => Digging.Dialog.PartList.OfType<GameResearchFossilPiece>().FirstOrDefault();
            game.StartDig(1401);
            // A dig need not hold a fragment, so it is left and started again up to 20 times. If
            // none turns up, the test breaks off below at the missing piece.
            for (int tries = 0; Buried() == null && tries < 20; tries++)
                game.Escape().Wait(2).StartDig(1401);
            var cell = Digging.Board.BlockList.First(block => block.Part == Buried());
            while (!Buried()!.IsRelease)
                game.Strike(cell.x, cell.y).Wait(0.3);
            game.DigToEnd();
            // Results may come in several dialogs, one after another, so closing goes on until no
            // button is left.
            do
                game.Use("ResultDialog/close", 0.2);
            while (game.CanClick("ResultDialog/close"));

            // Each fragment is worth 10 percent, so the gauge has to reach 90 and then 100.
            game.Wait(2).Escape().WaitUntil(() => Percent(game) == fragments * 10).Wait(5);
            Assert.Equal(fragments, Entry(1402).PieceCnt);
            // Only the tenth fragment leads on to the map; after the ninth the study dialog stays,
            // which is why the passes close different dialogs.
            Assert.Equal(fragments == 10, game.Shows("MapDialog/point1402"));
            game.Use(fragments == 10 ? "MapDialog/close" : "StudyDialog/close");
        }
    }

    [Fact]
    public void AnUndiscoveredSourceCanBeSpelledInEveryLanguage()
    {
        using var game = TestGame.Bare();
        foreach (string language in new[] { "zh-CN", "zh-TW", "en", "ja", "ko", "ru", "fr", "de", "pt", "es" })
        {
            Localization.Use(language);
            // The brackets are part of the check, since they need glyphs as well.
            Assert.True(WorldTextPart.CanSpell($"({Utils.Localize("T_UNDISCOVERED")})"), language);
        }
    }
}
