/*
 * Exercises the fossil records at three levels: one fossil's finds, the collection book that sums
 * over copies, and the stage, pattern and fragment tables. xUnit builds a new instance for each
 * test case, so each case starts from its own bare game and Dispose ends it. The fossils are
 * created directly, while the book is reached through the current DataManager, so what a fossil
 * counts shows up there without a call in between.
 */
namespace Bonehall.Tests;

public sealed class FossilRecordTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    private static CollectionControlData Book => DataManager.Instance.Collection;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(8, 1000, 6, 6, 75, 68, 1500)]
    [InlineData(6, 1000, 3, 9, 50, 37, 750)]
    [InlineData(10, 5000, 10, 30, 120, 100, 60000)]
    [InlineData(8, 100, 8, 150, 200, 100, 8640)]
    public void FindsSetTheOwnershipAndThePrice(
        int parts, int digPrice, int different, int finds, int percent, int namePercent, int price)
    {
        var fossil = FossilData.Create(1201)!;
        fossil.SetData(fossil.Master, parts, StandType.TYPE_2, 10, StageEntity.Create(digPrice, 5, 5, 1, 80), []);
        // The ids cycle from 1 to different: 9 finds over 3 ids give three copies each of parts 1,
        // 2 and 3, which is half of 6 parts and so 50 percent. Further copies count once the set
        // is full: 30 finds over 10 parts are expected to give 120.
        for (int i = 0; i < finds; i++)
            fossil.AddPartCnt(i % different + 1, false);
        // Finds alone leave the ownership at zero; it is worked out when AddPlayCnt closes the
        // dig.
        Assert.Equal(0, fossil.OwnPercent.Value);

        fossil.AddPlayCnt(10, false);
        Assert.Equal((percent, namePercent, price), (fossil.OwnPercent.Value, fossil.NamePercent, fossil.SellPrice));
        Assert.Equal(percent < 100, fossil.Group == FossilGroup.NONE);
    }

    [Fact]
    public void TheBookAddsUpTheCopiesButKeepsTheBestOwnership()
    {
        FossilData first = FossilData.Create(1201)!, second = FossilData.Create(1201)!;
        first.PartList.ForEach(part => first.AddPartCnt(part.Id));
        first.AddPlayCnt(10);
        first.AddCompCnt();
        second.AddPartCnt(1);
        second.AddPlayCnt(5);

        var page = Book.GetById(1201)!.Target;
        Assert.Equal((first.PartList.Count + 1, 15L, 100, 1),
            (page.PartCnt.Value, page.DigCnt.Value, page.OwnPercent.Value, Book.CollectionCnt));
    }

    [Fact]
    public void TheSinglePartOfferEndsWithFewerThanThreeEligibleParts()
    {
        var fossil = FossilData.Create(1101)!;
        // Only parts 1 and 2 get a non-zero amount, so an offer that would normally be longer has
        // to stop at two.
        fossil.PartList.ForEach(part => part.SetDataStand1(default, part.Id <= 2 ? 10 : 0, 1));
        List<FossilPartData> offer = [];
        fossil.GetParts(1, offer, []);
        Assert.Equal([1, 2], offer.Select(part => part.Id));
    }

    [Fact]
    public void StagesAreBuiltAsTheTableWritesThem()
    {
        Assert.Equal([18, 392, 128], ((int[])[121, 1104, 1207]).Select(id => FossilMaster.GetStageEntity(id).BlockCnt));
        Assert.Equal([new(0, 0), new(0, 6), new(3, 0), new Vector2Int(3, 6)], FossilMaster.GetStageEntity(1202).WallList);
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1), new Vector2Int(0, 2)],
            FossilMaster.GetStageEntity(1233).GetLayer(3)!.Block5List[..4]);
        Assert.Equal(new CountRange(20, 22), FossilMaster.GetStageEntity(1235).GetLayer(1)!.GetRange(BlockId.ID_6));
        Assert.Equal([5, 16, 60],
            ((int[])[0, 45, 178]).Select(gold => StageEntity.Create(1, 13, 15, 4, 90).G(gold, 0, 0).GemPercent));

        var stage = FossilMaster.GetStageEntity(1101);
        // Exactly nine of any ten calls here must be true, which independent draws would not
        // guarantee. The stage carries state from call to call, so the passes share one instance.
        for (int pass = 0; pass < 3; pass++)
            Assert.Equal(9, Enumerable.Range(0, 10).Count(_ => stage.SecondNotOwn()));

        // The error has to be announced before the lookup that logs it; the lookup still returns a
        // stage, with 4 layers.
        _game.ExpectError("StageEntity (128)");
        Assert.Equal(4, FossilMaster.GetStageEntity(128).Layer);
    }

    [Fact]
    public void EveryPatternCoversAsManyCellsAsItsNameSays() => Assert.All(Enum.GetValues<BlockPattern>(),
        pattern => Assert.Equal((int)pattern / 10, Footprint.Cells(FossilPartMaster.GetDirection(pattern)).Distinct().Count()));

    [Theory]
    [InlineData(1401, 0, 1)]
    [InlineData(1401, 45, 2)]
    [InlineData(1401, 99, 7)]
    [InlineData(1401, 100, 10)]
    [InlineData(1308, 64, 0)]
    [InlineData(1308, 65, 4)]
    public void OwnershipOfTheDigFossilLimitsItsFragments(int digFossilId, int ownPercent, int fragments)
    {
        Book.Add(digFossilId).Target.OwnPercent.Value = ownPercent;
        var rule = Assert.Single(FossilMaster.GetPieceListByStage(digFossilId));
        // Sixty digs go well past the largest expected count of 10, so the result shows where
        // AppearNext stops. Each fragment is booked before the next question, because the answer
        // depends on the count so far.
        for (int dig = 0; dig < 60; dig++)
        {
            if (rule.AppearNext())
                Book.AddPieceCnt(rule.PieceFossilId, digFossilId);
        }
        Assert.Equal(fragments, Book.GetById(rule.PieceFossilId)!.PieceCnt);
    }
}
