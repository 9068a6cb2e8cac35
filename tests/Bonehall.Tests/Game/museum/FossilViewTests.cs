/*
 * Checks the fossil pictures and how a fossil's view changes as its parts are found. Two tests
 * walk through the ids in FossilMaster, so a newly added fossil is checked without a change here.
 * They compare sprite sizes, part pictures and fragment counts with what the stands and boards can
 * hold. The last test follows one fossil from empty to complete and lists the sprites that are
 * visible after each stage.
 */
namespace Bonehall.Tests;

public class FossilViewTests
{
    /// <summary>
    /// Greatest width and height of a whole fossil, one entry per stand type in order. The index is
    /// the type minus one, so a new type needs an entry at the end.
    /// </summary>
    private static readonly Vector2[] Largest = [new(26, 26), new(80, 60), new(110, 75), new(140, 95), new(150, 220)];

    [Fact]
    public void EveryFossilBuildsFitsItsStandAndHasAllItsPictures()
    {
        using var game = TestGame.Start();
        var shelf = new Node("shelf");
        List<Sprite> wholes = [];
        foreach (int id in FossilMaster.Ids)
        {
            // The whole picture must be visible for the size check, so the fossil is created as
            // fully owned.
            var fossil = FossilShots.Owned(id, 100);
            var view = GameFossil.Create(fossil, shelf);
            var room = Largest[(int)fossil.StandType - 1];
            foreach (var whole in view.TotalList.Select(group => group.Total.Renderer))
            {
                var size = whole.LocalBounds.Size;
                Assert.True(whole.Node.ActiveSelf && size.X <= room.X && size.Y <= room.Y, $"{whole.Sprite!.Name} is {size}");
                wholes.Add(whole.Sprite!);
            }
            foreach (var part in fossil.PartList)
            {
                Assert.Same(part.GetPartSprite(), view.GetPart(part.Id)!.Renderer.Sprite);
                // A picture of two pixels or less counts as missing, even though the sprite
                // exists.
                Assert.True(part.GetPartSprite() is { Width: > 2, Height: > 2 } && part.GetDigSprite() != null,
                    $"{id} part {part.Id}");
            }
            // The first stand type is left out, as the fragment count is compared only for the
            // others.
            if (fossil.StandType != StandType.TYPE_1)
                Assert.Equal(FossilMaster.GetPieceData(id).Item1, FossilLayout.Load(id).Fragments.Length);
        }

        // An overlay is a silhouette, and the atlas keeps equal pictures once, so two alike would lie in one place.
        var overlays = wholes.Where(whole => whole.Name.EndsWith("_total"))
            .Select(whole => Assets.Sprite(whole.Name.Replace("_total", "_overlay"))!);
        Assert.Distinct(overlays.Select(overlay => (overlay.Page, overlay.X, overlay.Y)));
    }

    [Fact]
    public void EveryStudyPictureFillsItsBoardAndHasNoSplinters()
    {
        using var game = TestGame.Start();
        // Fossils without fragments have no study picture and are filtered out.
        Assert.All(FossilMaster.Ids.Where(id => FossilMaster.GetPieceData(id).Item1 > 0), id =>
        {
            // Piece 0 is the whole picture. The fragments are numbered from 1 up to the count,
            // which is why the loop below includes its upper end.
            var whole = FossilPartData.GetPieceSprite(id, 0)!;
            Assert.InRange(whole.Width, 60, 100);
            Assert.InRange(whole.Height, 60, 96);
            for (int piece = 1; piece <= FossilMaster.GetPieceData(id).Item1; piece++)
                Assert.True(FossilPartData.GetPieceSprite(id, piece) is { Width: >= 18, Height: >= 18 }, $"fragment {piece}");
        });
    }

    [Fact]
    public void PartsHangOnTheirWiresUntilTheCompletedLookHasFadedIn()
    {
        using var game = TestGame.Start();
        var fossil = FossilData.Create(1301)!;
        var view = GameFossil.Create(fossil, new Node("shelf"));
        Assert.Empty(Shown());

        Find(1);
        Assert.Equal(["shadow0", "part1"], Shown().Where(name => !name.StartsWith("wire")));
        // More wires than these two may be visible. The check asks only that both are among them.
        Assert.Superset(new HashSet<string> { "wire0", "wire1" }, Shown().ToHashSet());

        Find(2, 3, 4, 5, 6);
        Assert.Contains("shadow1", Shown());

        Find(7, 8, 9, 10, 11, 12);
        game.Wait(0.5);
        // Completion does not swap the look at once: after 0.5 seconds the parts still hang there,
        // and by 1.1 seconds only the completed look is left.
        Assert.Contains("part12", Shown());
        game.Wait(0.6);
        Assert.Equal(["shadow1", "wire0", "bones", "overlay"], Shown());
        // A further update of a complete fossil must not bring the parts back or start the fade
        // again.
        view.UpdateView(true);
        Assert.Equal(["shadow1", "wire0", "bones", "overlay"], Shown());

        // The order matters: the percentage is worked out from the parts just added, and the view
        // is refreshed last so that it sees both.
        void Find(params int[] partIds)
        {
            Array.ForEach(partIds, id => fossil.AddPartCnt(id, isCollection: false));
            fossil.UpdateOwnPercent();
            view.UpdateView(true);
        }

        // Lists sprites in tree order and leaves out inactive nodes, so the comparisons check
        // order as well as visibility.
        List<string> Shown() => [.. view.Node.GetAllBelow<SpriteRenderer>().Select(sprite => sprite.Node.Name)];
    }
}
