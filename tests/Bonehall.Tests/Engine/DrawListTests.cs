namespace Bonehall.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 2)]
    [InlineData(40, 0)]
    [InlineData(400, 0)]
    public void SpritesOfTwoPagesShareBatchesYetEveryOverlapKeepsItsOrder(int spread, int batchesIfApart)
    {
        // Small sprites of two pages, taken in turn: one batch each, unless they overlap.
        var (a, b) = SmallSpritesOfTwoPages();
        var random = new Random(spread + 7);
        var root = new Node("crowd").Sorted();
        for (int i = 0; i < 120; i++)
        {
            var (x, y) = spread == 0
                ? (i % 10 * 24 - 120, i / 10 * 24 - 150)
                : (random.Next(-spread, spread) * 0.3f, random.Next(-spread, spread) * 0.5f);
            root.Picture(i % 2 == 0 ? a : b, at: (x, y), order: i).Color = new Color(i / 255f, 1, 1, 1);
        }
        var frame = new DrawList();
        frame.Build(Camera.Main, Camera.ScreenWidth, Camera.ScreenHeight);

        Assert.Equal(120, frame.QuadCount);

        // Their red tells the quads apart, and their order tells the page.
        var quads = Enumerable.Range(0, frame.QuadCount).Select(quad =>
        {
            var corners = frame.Vertices.Skip(quad * 4).Take(4).ToList();
            var positions = corners.Select(v => v.Position).ToList();
            return new Quad((int)(corners[0].Color & 255), positions.Aggregate(Vector2.Min), positions.Aggregate(Vector2.Max));
        }).ToList();
        Assert.Equal(Enumerable.Range(0, 120), quads.Select(quad => quad.Order).Order());
        Assert.Equal(batchesIfApart > 0 ? batchesIfApart : BatchesTheRuleAllows(quads), frame.Batches.Length);

        // Where two quads share pixels, the one of the higher order is still drawn later.
        int overlaps = 0;
        for (int i = 0; i < quads.Count; i++)
            for (int j = i + 1; j < quads.Count; j++)
            {
                var (p, q) = (quads[i], quads[j]);
                if (p.Overlaps(q))
                {
                    overlaps++;
                    Assert.True(p.Order < q.Order, $"sprite {q.Order} is drawn before {p.Order}, which it overlaps");
                }
            }
        Assert.Equal(spread == 0, overlaps == 0);
    }

    /// <summary>
    /// Each quad in the order it was drawn joins the latest batch of its page, unless a quad drawn after that batch shares
    /// pixels with it; then it begins a batch.
    /// </summary>
    private static int BatchesTheRuleAllows(IEnumerable<Quad> quads)
    {
        var batches = new List<(int Page, List<Quad> Quads)>();
        foreach (var quad in quads.OrderBy(quad => quad.Order))
        {
            int page = quad.Order % 2, latest = batches.FindLastIndex(batch => batch.Page == page);
            if (latest >= 0 && !batches.Skip(latest + 1).Any(batch => batch.Quads.Any(quad.Overlaps)))
                batches[latest].Quads.Add(quad);
            else
                batches.Add((page, [quad]));
        }
        return batches.Count;
    }

    /// <summary>Small sprites around their pivots, from two pages.</summary>
    private static (string, string) SmallSpritesOfTwoPages()
    {
        var small = Assets.Sprites.Where(sprite => sprite.Size is { X: >= 4 and <= 16, Y: >= 4 and <= 16 }
            && sprite.Bounds.Contains(Vector2.Zero)).GroupBy(sprite => sprite.Page).Take(2).ToList();
        return (small[0].First().Name, small[1].First().Name);
    }

    private sealed record Quad(int Order, Vector2 Min, Vector2 Max)
    {
        /// <summary>Quads that only touch share no pixel.</summary>
        public bool Overlaps(Quad other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }
}
