/*
 * Checks helpers that stand apart from one another: score text, colour blends, weighted picks and
 * shuffles, the quad tree, world anchors and deep copies. Each test sets up its own objects, and
 * those that need the clock or game services start a bench first.
 */
namespace Bonehall.Tests;

public class UtilityTests
{
    /// <summary>
    /// With isLimit the digits are cut, so 1,999,999 gives 1.99M; without it they are rounded, so
    /// 1235 gives 1.24K. shiftLimit caps the divisions by 1000: with 1, 1,234,567 stops at 1234K.
    /// </summary>
    [Theory]
    [InlineData(1500, 1, true, "1.50K")]
    [InlineData(12_345, 2, true, "12.3K")]
    [InlineData(999.7, 1, true, "999")]
    [InlineData(0.4, 1, true, "0")]
    [InlineData(1_234_567, 1, true, "1234K")]
    [InlineData(1_999_999, 5, true, "1.99M")]
    [InlineData(1235, 5, false, "1.24K")]
    [InlineData(999, 5, false, "999.00")]
    [InlineData(2e18, 9, true, "2.00E+18")]
    public void ScoresAreCutToThreeDigits(double score, int shiftLimit, bool isLimit, string expected)
    {
        using var game = TestGame.Bare();
        Assert.Equal(expected, Utils.GetScoreString(score, shiftLimit, isLimit));
    }

    [Fact]
    public void AColourAHairFromTheLastOneLetsTheBlendRunAndANewOneRestartsIt()
    {
        using var game = TestGame.Bare();
        var sprite = new Node("sprite").Add<SpriteRenderer>();
        var control = ColorControl.Create();
        control.Set(sprite, new Color(1, 0, 0), isAnim: true);
        game.Wait(0.1);
        control.Set(sprite, new Color(1 - 1e-6f, 0, 0), isAnim: true);
        game.Wait(0.12);
        // The second Set changed the red by a millionth. Had it restarted the blend, 0.12 seconds
        // would not have finished it; from the first Set 0.22 have passed.
        Assert.Equal(new Color(1, 0, 0), sprite.Color);

        control.Set(sprite, new Color(0, 0, 1), isAnim: true);
        game.Wait(0.1);
        Assert.InRange(sprite.Color.B, 0.3f, 0.9f);
        Assert.Equal(new Color(0, 0, 1), control.Color);
    }

    [Fact]
    public void PicksFollowTheirWeightsAndAShuffleMovesEveryItemWhileTheClockStands()
    {
        using var game = TestGame.Bare();
        // With only zero weights the last index comes back, and with no weights at all 0.
        Assert.Equal((2, 1, 0), (Utils.GetRandomIdx(0, 0, 5), Utils.GetRandomIdx(0, 0), Utils.GetRandomIdx()));
        // The sum counts the picks of index 1: 80 of 100 over 5000 draws makes 4000, give or take
        // 150.
        Assert.InRange(Enumerable.Range(0, 5000).Sum(_ => Utils.GetRandomIdx(20, 80)), 3850, 4150);

        HashSet<string> orders = [];
        for (int i = 0; i < 200; i++)
        {
            List<int> list = [0, 1, 2, 3];
            list.Shuffle();
            orders.Add(string.Concat(list));
        }
        // These six are the orders that form one cycle through all four items, 3! = 6 of the 24;
        // 1032 also moves every item but is two swaps and must not appear.
        Assert.Equal(["1230", "1302", "2031", "2310", "3012", "3201"], orders.Order());
    }

    [Fact]
    public void AQuadTreeFindsWhatASearchOfEverythingFindsAfterMovesAndRemovals()
    {
        var rng = new Rng(5);
        var tree = QuadTreeCellList.Create(Vector2.Zero, new(340, 640));
        var filed = Enumerable.Range(0, 300)
            .Select(i => Place(QuadTreeMover.Create(tree), i % 2 == 0, 12, isJoin: true)).ToList();
        filed[..100].ForEach(mover => Place(mover, true, 6, isJoin: true));
        // Removing twice must do no more than removing once.
        for (int twice = 0; twice < 2; twice++)
            filed[200..].ForEach(mover => mover.Cell.Remove());

        int hits = 0;
        for (int i = 0; i < 200; i++)
        {
            var query = Place(QuadTreeMover.Create(tree), true, 30, isJoin: false);
            var found = query.Cell.IsCollisions(tree);
            Assert.Equal(filed[..200].Where(mover => query.IsCollision(mover) != null), found.OrderBy(filed.IndexOf));
            hits += found.Length;
        }
        // Without hits, the comparison above would hold for two empty lists.
        Assert.True(hits > 200);

        QuadTreeMover Place(QuadTreeMover mover, bool isRound, float radius, bool isJoin)
        {
            // The range is wider than the tree's 340 by 640, so some movers can lie outside it.
            mover.Position = new(rng.Range(-190f, 190f), rng.Range(-340f, 340f));
            if (isRound)
                mover.InitWithCircle(radius);
            else
                mover.InitWithRect(new(2 * radius));
            mover.UpdateMorton(isJoin);
            return mover;
        }
    }

    [Fact]
    public void AnAnchorAtTheBottomSitsOnThePlinth()
    {
        using var game = TestGame.Start();
        var node = new Node("footer") { LocalPosition = new(17, 50) };
        node.Add(new WorldAnchor { Anchor = new(-1, 0) });
        Assert.Equal(new(17, GameScene.PlinthTop), node.Position);
    }

    [Fact]
    public void DeepCopiesShareNothingAndFillTheObjectsThatAreThere()
    {
        var source = new Crate { Label = "a", Sizes = [1, 2], Inner = [new() { Label = "b" }, new() { Label = "c" }] };
        var kept = new Crate();
        // The source has two inner crates and the target one: the first is filled in place, the
        // second is added.
        var target = new Crate { Inner = [kept] };
        Quillon.Utils.DeepCopy(source, target);
        var clone = Quillon.Utils.DeepClone(source);
        (source.Sizes[0], source.Inner[1].Label) = (9, "changed");

        Assert.Same(kept, target.Inner[0]);
        Assert.All([target, clone], copy =>
            Assert.Equal("a 1 b c", $"{copy.Label} {copy.Sizes[0]} {copy.Inner[0].Label} {copy.Inner[1].Label}"));
    }

    private sealed class Crate
    {
        public string Label = "";
        public int[] Sizes = [];
        public List<Crate> Inner = [];
    }
}
