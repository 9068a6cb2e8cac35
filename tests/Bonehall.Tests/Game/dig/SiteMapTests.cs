/*
 * Checks the map dialog and its pages against the fossil master data and against what a player can
 * see and tap. The first test works on the data alone: it compares the page of each point with the
 * condition that releases it. The others run a game from a prepared save, open the map directly or
 * through the HUD, and let the clock run before they read the points. They reach the dialog
 * through Map, and Shown reads whatever page and type it currently displays.
 */
using System.Text.Json.Nodes;

namespace Bonehall.Tests;

public class SiteMapTests
{
    private static GameMapDialog Map => GameReference.Instance.GetMapDialog(true)!;

    /// <summary>
    /// Single throws for a fossil on no page or on two, so each lookup also checks that the point
    /// is placed exactly once.
    /// </summary>
    private static int PageOf(int fossilId) => MapLayout.Pages.Single(page => page.Points.ContainsKey(fossilId)).Id;

    private static List<GameMapPoint> Shown() => Map.SelectedMap.Node.GetAllBelow<GameMapPoint>();

    [Fact]
    public void NoPointIsReleasedBeyondAPageThatIsStillClosed()
    {
        using var game = TestGame.Start(Saves.Early);
        var masters = FossilMaster.Ids.Select(id => FossilMaster.Load(id)!).ToList();
        Assert.Equal(1, PageOf(1201));

        int furthest = 1;
        foreach (var master in masters.Where(m => m.ReleaseDispId != DisplayId.NONE).OrderBy(m => m.ReleaseDispId))
        {
            // The check comes before the maximum is raised. With furthest at 2, a point on page 3
            // passes and lifts it to 3, while one on page 4 would fail, as nothing had been
            // released on page 3 by then.
            Assert.InRange(PageOf(master.Id), 1, furthest + 1);
            furthest = Math.Max(furthest, PageOf(master.Id));
        }
        Assert.All(masters.Where(m => m.ReleaseType == MapPointReleaseType.FOSSIL),
            m => Assert.InRange(PageOf(m.Id), 1, PageOf((int)m.ReleaseFossilId) + 1));
        Assert.All(FossilMaster.PieceFossilIds, id => Assert.All(FossilMaster.GetPieceListByFossil(id),
            source => Assert.InRange(PageOf(id), 1, PageOf((int)source.DigFossilId) + 1)));

        // Points with the same whole condition come out together, so they must share a page. Those
        // released by pieces are left out because the key holds nothing about pieces.
        var together = masters.Where(m => m.ReleaseType != MapPointReleaseType.PIECE)
            .GroupBy(m => (m.ReleaseType, m.ReleaseDispId, m.ReleaseFossilId, m.ReleaseCompCount), m => PageOf(m.Id));
        Assert.All(together, pages => Assert.Single(pages.Distinct()));
    }

    [Fact]
    public void EveryPointStandsInItsOwnLandAndCanBeReadAndReached()
    {
        using var game = new TestGame { Language = "ru" }.Prepare(Saves.Full).Enter();
        var plans = JsonNode.Parse(Assets.ReadText("Master/Map.json"))!;
        List<int> seen = [];
        foreach (var page in MapLayout.Pages)
        {
            for (var type = StandType.TYPE_1; type <= StandType.TYPE_5; type++)
            {
                Map.Show(type, page.Id, false, isControllable: true, isShowUpdate: false, isTab: false);
                game.Wait(1.1);
                // Each box carries its fossil's id, because a point's own plate and picture may
                // overlap; only boxes of different points must not.
                var boxes = Shown().SelectMany(point => new[] { "plate", "picture" }
                    .Select(part => (point.FossilId, Box: point.Node.Find(part)!.Get<SpriteRenderer>()!.WorldBounds))).ToList();
                Assert.All(boxes, a => Assert.DoesNotContain(boxes, b => a.FossilId != b.FossilId && a.Box.Overlaps(b.Box)));
                // The larger of the two is the edge farther from the middle: a box from -130 to
                // -90 gives 130 and fails.
                Assert.All(boxes, a => Assert.InRange(Math.Max(-a.Box.X, a.Box.XMax), 0, 128));
                foreach (var point in Shown())
                {
                    var foot = point.Node.LocalPosition + point.Node.Find("shadow")!.LocalPosition;
                    // Each character covers 12 units, rows counted down from y 114 and columns
                    // right from x -132. The cast comes before the division, so a foot at (10, 50)
                    // gives row 64 / 12 = 5 and column 142 / 12 = 11.
                    char ground = ((string)plans[page.Id - 1]!["Lands"]![(int)(114 - foot.Y) / 12]!)[(int)(132 + foot.X) / 12];
                    Assert.Equal(" bmcsvj"[FossilMaster.Load(point.FossilId)!.BgFrameId], ground);
                    Assert.Equal(point.Node, Collider.TopmostAt(point.Point.Node.Position)?.Node);
                    seen.Add(point.FossilId);
                }
            }
        }
        // seen is a list, so a point shown under two types or pages fails here just as a missing
        // one does.
        Assert.Equal(FossilMaster.Ids.Order(), seen.Order());
    }

    [Fact]
    public void BrowsingOffersTheBuiltTypesAndOpenPagesButNoDig()
    {
        using var game = TestGame.Start(Saves.Early);
        GameReference.Instance.UI.OnTapMap();
        game.Wait(1.5).Click("point1201").Wait(1);
        Assert.Equal([1201], Shown().Select(point => point.FossilId));
        Assert.False(game.Shows("tabs/type2") || game.Shows("right/next") || game.Shows("DigDialog"));

        game.Escape().Wait(1);
        foreach (int stand in (int[])[105, 202, 401])
            DataManager.Instance.Museum.Current.GetDisplay(stand)!.MakeStand();
        GameReference.Instance.UI.OnTapMap();
        game.Wait(1.5);
        Assert.Equal([1201], Shown().Select(point => point.FossilId));
        Assert.Equal([true, true, true, false, false], Enumerable.Range(1, 5).Select(type => game.CanClick($"tabs/type{type}")));
        game.Click("tabs/type3").Wait(0.5);
        Assert.Equal([1301], Shown().Select(point => point.FossilId));
        Assert.False(game.Shows("over/empty"));
        Assert.True(game.Click("right/next").Wait(1).Shows("over/empty"));
        // The change of type keeps the second page, so the way back is offered and no further page
        // is.
        game.Click("tabs/type2").Wait(1);
        Assert.False(game.Shows("over/empty"));
        Assert.Equal([1210], Shown().Select(point => point.FossilId));
        Assert.True(game.CanClick("left/prev") && !game.Shows("right/next"));
    }

    [Fact]
    public void AMapThatIsClosingStartsNoDigForTheStandOfAnEarlierVisit()
    {
        using var game = TestGame.Start(Saves.Early);
        var stand = DataManager.Instance.Museum.Current.GetDisplay(DisplayId.ID_105)!;
        stand.MakeStand();
        Map.Show(stand, true);
        game.Wait(1.5).Escape().Wait(1);
        GameReference.Instance.UI.OnTapMap();
        // The position is taken while the map is open, because the click has to land while it
        // closes.
        var point = game.Wait(1.5).PointOf("point1201");

        game.Escape().Wait(0.43).ClickAt(point).Wait(1);
        Assert.Empty(GameDialog.BackBtnList);
    }

    [Fact]
    public void TheLastSiteIsPresentedOnceWhenNinetyNineFossilsAreComplete()
    {
        using var game = TestGame.Start(() => SaveBuilder.Write(save =>
        {
            save.MakeStands(MuseumControlData.RoomCnt);
            foreach (int id in FossilMaster.Ids.Except([1505, 2406]))
                save.Dig(id);
        }));
        game.Use("HUD/settings").Escape().WaitUntil(() => game.Shows("point1505")).Use("MapDialog/close").Wait(2);
        Assert.False(game.Shows("MapDialog"));
        Assert.True(game.CanClick("tab/edit"));
    }

    [Fact]
    public void AReleasedPointArrivesLastAndTheCallerHearsOnceWhenTheMapHasClosed()
    {
        using var game = TestGame.Start(Saves.Mid);
        List<bool> answers = [];
        // Nothing is released for stand 1504, so the call returns false, and its callback still
        // answers false, the first entry checked below.
        Assert.False(Map.ShowReleaseByDispId(StandType.TYPE_2, 1504, true, onComplete: answers.Add));
        Assert.True(Map.ShowReleaseByDispId(StandType.TYPE_2, 602, true, onComplete: answers.Add));

        game.Wait(1.2);
        Assert.Equal([1210, 1211, 1212, 1213, 1214], Shown().Select(point => point.FossilId).Order());
        game.Wait(0.4);
        Assert.True(game.Shows("point1215") && game.Heard.Contains("MapPointAppear"));
        game.Escape().Escape().Wait(1);
        Assert.Equal([false, true], answers);

        // Closed before the point arrives, the map must not keep it back.
        Map.ShowReleaseByDispId(StandType.TYPE_2, 602, true);
        game.Wait(0.1).Escape().Wait(2);
        Assert.Empty(GameDialog.BackBtnList);
        Map.Show(DataManager.Instance.Museum.Current.GetDisplay(602), true);
        Assert.True(game.Wait(1.5).CanClick("point1215"));
    }
}
