/*
 * Builds the stage of the longer ending: spotlight, ground, confetti, banners, actors, dog, film
 * and credits, with a black bar above and below. Nothing is timed here; the steps in the other
 * half of the class show and move these fields. Pages and _creditList run in the same order, so a
 * page number indexes both.
 */
namespace Bonehall.Game;

public sealed partial class GameEnding2Dialog
{
    private const float FloorY = -40;

    /// <summary>A heading and its lines. What is no term is a library's name.</summary>
    private static readonly string[][] Pages =
    [
        ["credit_design", "credit_team"],
        ["credit_art", "credit_team"],
        ["credit_made_with", ".NET / MonoGame", "SkiaSharp", "Fusion Pixel Font"],
        ["credit_director", "credit_you", "credit_thanks"],
    ];

    private readonly List<Node> _confettiList = [];
    private readonly List<Credit> _creditList = [];
    private ObjectRenderer _topMaskRdr = null!, _bottomMaskRdr = null!, _bgRdr = null!, _fossilPieceRdr = null!;
    private Sign _complete1Rdr = null!, _complete2Rdr = null!;
    private GameAnimal _dog = null!;
    private EndingEpisode _episode = null!;

    private static Credit BuildCredit(Node parent, string[] page, int side)
    {
        const float Width = 200;
        var lines = page.Select((text, i) =>
        {
            // On the left, side -1, the text starts at x -118. The heading is at y -38 and the
            // lines under it at -64, -82 and -100.
            var at = new Vector2(side * 118, i == 0 ? -38 : -46 - 18 * i);
            var label = parent.Caption(null, at, Width, side < 0 ? Align.Left : Align.Right);
            (label.Text, label.FontSize, label.Color) = (text, 2 * Font.NaturalSize, i == 0 ? Hue.Gold2 : Hue.Bone4);
            // A library's name gets a null term and keeps the plain text set above.
            label.Term = text.StartsWith("credit_") ? text : null;
            if (i == 0)
                label.Node.Sheet(Hue.Gold2, (Width, 1), at: (-side * Width / 2, -11));
            // The sign of side sends the lines outwards when they leave.
            var away = at + SC.Vec2X(side * 60);
            // The delays grow down the page: 0.4 for the heading, then 0.7, 1.0 and 1.3.
            return label.Node.Add(new Credit { FadeinPosition = at, FadeoutPosition = away, FadeinDelay = 0.4f + 0.3f * i });
        }).ToList();
        // The heading carries the other lines, so fading it in or out moves the whole page.
        lines[0].PartList.AddRange(lines.Skip(1));
        return lines[0];
    }

    [Template("Prefabs/Dialog/Ending2Dialog")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.Dialog2, order: 0, MaskInteraction.None).Cover(0.72f);
        root.Picture("title_spotlight", at: (0, FloorY));
        _bgRdr = root.Sheet(Color.White, Kit.FullScreen, name: "ground").AsObject();
        foreach (int side in new[] { -1, 1 })
        {
            // One emitter stands on each side and drifts mostly inwards: the left one gives a
            // sideways speed from -5 to 35, the right one from -35 to 5.
            _confettiList.Add(root.Group("confetti").Hidden().AddRenderer(new Particles
            {
                Kinds = [.. Enumerable.Range(0, 5)
                    .Select(kind => Enumerable.Range(0, 4).Select(i => Assets.Sprite($"ending_confetti_{kind}_{i}")!).ToArray())],
                Area = Rect.Around(new(side * 70, 160), new(140, 10)),
                MinVelocity = new(-side * 15 - 20, -130),
                MaxVelocity = new(-side * 15 + 20, -60),
                PerSecond = 24,
                Lifetime = 4,
                FrameRate = 8,
            }).Node);
        }
        _complete1Rdr = BuildSign(root, "ending_banner_1", "ending_collection", at: (0, 0), width: 128);
        _complete2Rdr = BuildSign(root, "ending_banner_2", "ending_complete", at: (0, 0), width: 168);
        BuildStage(root, FloorY);
        _dog = root.Animal(PersonType.DOG, 1, (Wings, FloorY));
        _fossilPieceRdr = _dog.Node.Picture("ending_piece", at: (-11, 4)).AsObject();
        _episode = EndingEpisode.Build(root.Group("film").Raised(20), at: (0, 52));
        // Even pages stand on the left and odd ones on the right. ShowPage puts the film on the
        // opposite side, so the two must change together.
        _creditList.AddRange(Pages.Select((page, i) => BuildCredit(root, page, side: i % 2 == 0 ? -1 : 1)));
        _topMaskRdr = root.Sheet(Color.Black, (Kit.FullScreen.X, 140), order: 30, name: "top").AsObject();
        // The lower bar sorts one above the plinth, whose order is read here once, while the
        // dialog is built.
        var overPlinth = root.Group("over_plinth")
            .Sorted(SortingLayerName.AdDialog, TemplateSorting.At(GameReference.Instance.Plinth).Order + 1);
        _bottomMaskRdr = overPlinth.Sheet(Color.Black, (Kit.FullScreen.X, 140), name: "bottom").AsObject();
    }
}
