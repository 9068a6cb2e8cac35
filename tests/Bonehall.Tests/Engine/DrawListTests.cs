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
        if (batchesIfApart > 0)
            Assert.Equal(batchesIfApart, frame.Batches.Length);
        else
            Assert.InRange(frame.Batches.Length, 3, 119);

        // Where two quads share pixels, the one of the higher order is still drawn later. Their red tells them apart.
        var quads = Enumerable.Range(0, frame.QuadCount).Select(quad =>
        {
            var corners = frame.Vertices.Skip(quad * 4).Take(4).ToList();
            var positions = corners.Select(v => v.Position).ToList();
            return (Order: (int)(corners[0].Color & 255), Min: positions.Aggregate(Vector2.Min), Max: positions.Aggregate(Vector2.Max));
        }).ToList();
        Assert.Equal(Enumerable.Range(0, 120), quads.Select(quad => quad.Order).Order());
        int overlaps = 0;
        for (int i = 0; i < quads.Count; i++)
            for (int j = i + 1; j < quads.Count; j++)
            {
                var (p, q) = (quads[i], quads[j]);
                if (p.Min.X < q.Max.X && q.Min.X < p.Max.X && p.Min.Y < q.Max.Y && q.Min.Y < p.Max.Y)
                {
                    overlaps++;
                    Assert.True(p.Order < q.Order, $"sprite {q.Order} is drawn before {p.Order}, which it overlaps");
                }
            }
        Assert.Equal(spread == 0, overlaps == 0);
    }

    /// <summary>Small sprites around their pivots, from two pages.</summary>
    private static (string, string) SmallSpritesOfTwoPages()
    {
        var small = Assets.Sprites.Where(sprite => sprite.Size is { X: >= 4 and <= 16, Y: >= 4 and <= 16 }
            && sprite.Bounds.Contains(Vector2.Zero)).GroupBy(sprite => sprite.Page).Take(2).ToList();
        return (small[0].First().Name, small[1].First().Name);
    }
}
