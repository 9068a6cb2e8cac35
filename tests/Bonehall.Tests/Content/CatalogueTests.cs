/*
 * Checks the fossil masters in two ways: one by one against a table of rules, and together by
 * playing through the releases. The play-through builds the stands in order and, after each, digs
 * out whatever has become free until nothing more is. DigOut stands in for the player, while Roots
 * and CanFillStand1 work out for the rules what fits on a board or a stand.
 */
namespace Bonehall.Tests;

/// <summary>What the game takes for granted about the fossil masters.</summary>
public sealed class CatalogueTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    /// <summary>
    /// Each use builds a new list, so the play-through can remove entries from its own.
    /// </summary>
    private static List<FossilMaster> Masters => [.. FossilMaster.Ids.Select(id => FossilMaster.Load(id)!)];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Rules for a single fossil are written as "another id, or the condition", so they hold at
    /// once for all the others. A rule with == between two conditions demands both or neither: 1505
    /// must have the type COUNT, and no other fossil may.
    /// </summary>
    [Fact]
    public void EveryMasterKeepsTheRules()
    {
        (string Rule, Func<FossilMaster, bool> Holds)[] rules =
        [
            ("parts run from 1 to at most 99",
                m => m.PartCnt is > 0 and < 100 && m.PartList.Select(p => p.Id).SequenceEqual(Enumerable.Range(1, m.PartCnt))),
            ("has the part that its fragments give", m => m.PartCnt >= FossilMaster.GetPieceData(m.Id).PiecePartId),
            ("single parts can all be offered and fill a stand", m => TypeOf(m) != StandType.TYPE_1 || CanFillStand1(m.PartList)),
            ("every part can be buried", m => m.PartList.DistinctBy(p => p.Pattern).All(p => Roots(m.Id, p.Pattern).Any())),
            ("the tutorial's part lies at the hint", m => m.Id != 1201 || Roots(m.Id, m.PartList[0].Pattern).Contains(new(3, 3))),
            ("the starting fossil belongs to the first stand", m => m.Id != 1201 || m.ReleaseDispId == DisplayId.ID_101),
            ("exactly the piece fossils are studied",
                m => FossilMaster.PieceFossilIds.Contains(m.Id) == (m.ReleaseType == MapPointReleaseType.PIECE)),
            ("the last fragment cannot be bought early", m => m.Id != 2406 || m.ReleaseDispId == DisplayId.NONE),
            ("only 1505 waits for a count",
                m => m.Id == 1505 == (m.ReleaseType == MapPointReleaseType.COUNT) && (m.Id != 1505 || m.ReleaseCompCount == 99)),
            ("its stand exists",
                m => m.ReleaseType != MapPointReleaseType.DISPLAY || DisplayMaster.Stands.Any(s => s.Id == (int)m.ReleaseDispId)),
            ("has a group and an era", m => m.Group != FossilGroup.NONE && m.Era != Era.NONE),
            ("marine life stands in water", m => m.Group != FossilGroup.MARINE_LIFE || m.Kind == StandKind.MARINE),
            ("earns, but its dig prints no gold", m => m.ChargeBase > 0
                && FossilMaster.GetStageEntity(m.Id) is var stage && stage.Gold * stage.GoldRange.Max <= stage.DigPrice),
        ];

        Assert.Equal(101, Masters.Count);
        Assert.Equal(FossilMaster.Ids, Masters.Select(master => master.Id));
        // Every broken rule is listed with its fossil's id, so one run shows them all.
        Assert.Empty(from rule in rules from master in Masters where !rule.Holds(master) select $"{master.Id}: {rule.Rule}");
        // DistinctBy keeps the first stand of each type. That stand must itself release a fossil
        // of its type, or it could be built with nothing to put on it.
        Assert.All(DisplayMaster.Stands.DistinctBy(stand => stand.Type), first => Assert.Contains(Masters,
            m => m.ReleaseType == MapPointReleaseType.DISPLAY && (int)m.ReleaseDispId == first.Id && TypeOf(m) == first.Type));
        Assert.InRange(Masters.DistinctBy(master => master.Group).Count(), 8, 11);
    }

    [Fact]
    public void DiggingWhatTheRulesReleaseReachesEveryFossil()
    {
        var data = DataManager.Instance;
        data.Load();
        var (museum, book) = (data.Museum.Current, data.Collection);
        var waiting = Masters;

        foreach (var stand in DisplayMaster.Stands)
        {
            museum.GetDisplay(stand.Id)!.MakeStand();
            DigAllReleased();
        }
        // All the stands are built and only 2406 is left, yet the book must already count as
        // complete, because the ending comes before that fossil.
        Assert.Equal(2406, Assert.Single(waiting).Id);
        Assert.True(book.IsComplete100);

        // The ending hands over the last fragment.
        book.AddPieceCnt(2406, 2406);
        DigAllReleased();
        Assert.Equal(101, book.CollectionCnt);
        // The counts must equal their maximum exactly, so a fragment too many fails as well as one
        // too few.
        Assert.All(FossilMaster.PieceFossilIds, id => Assert.Equal(book.GetById(id)!.PieceCntMax, book.GetById(id)!.PieceCnt));

        void DigAllReleased()
        {
            // The search starts again from the front after each dig, since a finished fossil may
            // release one that was passed over. Removing the entry before it is dug lets the loop
            // end.
            while (waiting.Find(IsReleased) is { } master && waiting.Remove(master))
                DigOut(museum.AddFossil(master.Id).Target, book);
        }

        // The last arm compares the size of the collection: 1505 has a count of 99, so it stays
        // closed while the book holds 98.
        bool IsReleased(FossilMaster master) => master.ReleaseType switch
        {
            MapPointReleaseType.DISPLAY => museum.GetDisplay(master.ReleaseDispId)!.IsRelease,
            MapPointReleaseType.FOSSIL => book.GetById((int)master.ReleaseFossilId) is { Target.IsComplete: true },
            MapPointReleaseType.PIECE => book.GetById(master.Id) is { IsPieceRelease: true, IsRelease: true },
            _ => book.CollectionCnt >= master.ReleaseCompCount,
        };
    }

    /// <summary>Digs until the fossil is complete and has yielded all its fragments, finding one part in each dig.</summary>
    private static void DigOut(FossilData fossil, CollectionControlData book)
    {
        // A complete fossil is dug further while one of its rules can still yield a fragment, as
        // other fossils depend on those.
        for (int digs = 0; !fossil.IsComplete
            || fossil.StagePieceEtList.Exists(rule => book.GetById(rule.PieceFossilId)!.CanAppearPiece(fossil.Id)); digs++)
        {
            Assert.True(digs < 500, $"{fossil.Id} never ends");
            List<FossilPartData> offered = [], owned = [];
            fossil.GetParts(1, offered, owned);
            // A part from the first list is preferred, and an owned one is taken only when that
            // list is empty. If both are empty, First throws and the test fails.
            var part = offered.Concat(owned).First();
            fossil.DigFailedCnt = part.IsOwn ? fossil.DigFailedCnt + 1 : 0;
            // Find stops at the first rule that fires, so a dig yields at most one fragment.
            if (fossil.StagePieceEtList.Find(rule => rule.AppearNext()) is { } found)
                book.AddPieceCnt(found.PieceFossilId, fossil.Id);
            fossil.AddPartCnt(part.Id);
            fossil.AddPlayCnt(10);
        }
        fossil.AddCompCnt();
    }

    private static StandType TypeOf(FossilMaster master) => FossilMaster.GetStandType(master.Id);

    /// <summary>
    /// Besides enough parts, three of them with Rare 0, there must be no gap in rarity: 0, 0, 0, 1,
    /// 2 is allowed, but in 0, 0, 0, 2 the last part has no part of Rare 1 below it.
    /// </summary>
    private static bool CanFillStand1(List<FossilPartMaster> parts) =>
        parts.Count >= DisplayData.STAND1_PART_LIST_MAX && parts.Count(part => part.Rare == 0) >= 3
        && parts.TrueForAll(part => part.Stand1RarePer > 0 && part.Stand1Charge > 0
            && (part.Rare == 0 || parts.Exists(p => p.Rare == part.Rare - 1)));

    /// <summary>
    /// The cells, in half-columns and rows, from which a pattern lies wholly on a fossil's board and clear of its walls.
    /// </summary>
    private static IEnumerable<Vector2Int> Roots(int fossilId, BlockPattern pattern)
    {
        // Only cells whose x and y add up to an even number exist, so odd rows sit half a column
        // to the side. Halving x gives the wall's column: cell (5, 3) is blocked by a wall at (2,
        // 3). At most 13 half-columns, 0 to 12, are used.
        var stage = FossilMaster.GetStageEntity(fossilId);
        var free = (
            from y in Enumerable.Range(0, stage.LengthY)
            from x in Enumerable.Range(0, Math.Min(stage.LengthX, 13))
            where (x + y) % 2 == 0 && !stage.WallList.Contains(new(x / 2, y))
            select new Vector2Int(x, y)).ToHashSet();
        return free.Where(root => Footprint.Cells(FossilPartMaster.GetDirection(pattern), root).All(free.Contains));
    }
}
