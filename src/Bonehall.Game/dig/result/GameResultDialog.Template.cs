/*
 * Builds the result dialog's node tree once and dresses the scenery anew for each showing. Build
 * creates the strips without sprites, since the land is known only when ShowScenery reads it from
 * the dig. Everything that moves with the walk hangs below the scroll group, while sky, sun,
 * clouds and strips lie outside it; the strips are moved separately, each at its own rate.
 */
namespace Bonehall.Game;

public sealed partial class GameResultDialog
{
    /// <summary>
    /// Back to front: each land's sprite, the height of its top edge, its pace, and the dusk that makes the bones stand out.
    /// </summary>
    private static readonly (string Sprite, float Top, float Rate, Color Tint)[] Strips =
    [
        ("result_far{0}", 80, 0.2f, new(0.7f, 0.56f, 0.72f)),
        ("result_ground{0}", 0, 1, new(0.84f, 0.72f, 0.8f)),
        ("result_camp{0}", 46, 0.6f, new(0.8f, 0.68f, 0.78f)),
    ];

    private Label _title = null!;

    [Template("Prefabs/Dialog/ResultDialog")]
    private void Build(Node root)
    {
        var content = BuildShutters(root, SortingLayerName.ResultDialog, height: 160);
        content.Picture("dig_sky_evening", at: (0, 106));
        content.Picture("dig_sun", at: (-18, 44));
        content.Picture("dig_clouds", at: (0, 92)).Color = Hue.Bone4.WithAlpha(0.7f);
        // Added in the order of Strips, because ShowScenery pairs the two lists by position.
        foreach (var (_, top, rate, _) in Strips)
            _bgList.Add(content.Picture(null, at: (0, top), name: "strip").Node.Add(new GameResultBg { Rate = rate }));

        _scrollTf = content.Group("scroll");
        _partContainerTf = _scrollTf.Group("crates").Raised(10);
        // The walkers' order of 300 keeps them in front of the crates group, which is raised by
        // only 10.
        var walkers = _scrollTf.Group("walkers").Raised(300);
        _doctor = walkers.Doctor(at: (0, -62));
        _player = walkers.Player(at: (0, -62));

        var window = content.Parent!;
        _title = _frameTopTf.Group("title").Sorted(order: 9001).Ribbon(null, "icon_bone", at: (0, 3), width: 190);
        _uiContents = ShutterRow.Build(window, "buttons", shownY: -114, hiddenY: -64);
        // One button serves for both skipping and closing. Its two faces lie on top of each other,
        // and SetEnd shows the one that fits what OnClose will do.
        _closeBtn = _uiContents.Node.Button<WorldButton>("close", ButtonStyle.Blue, size: (84, 26), at: (0, 0), OnClose);
        _skipRdr = BuildButtonFace("icon_skip", "hud_skip");
        _closeRdr = BuildButtonFace("icon_ok", "close");
    }

    private ObjectBase BuildButtonFace(string icon, string term)
    {
        var face = _closeBtn.Node.Group($"{term}_face");
        face.Picture(icon, at: (-28, 1));
        face.Caption(term, at: (9, 1), width: 56);
        return face.Add<ObjectBase>();
    }

    /// <summary>
    /// Starts at scale zero and so stays unseen until ShowNextPartComplete scales it up behind its
    /// find.
    /// </summary>
    private Node BuildMedallion(float x) => Templates.Build("medallion", _partContainerTf, root =>
    {
        root.Sorted(SortingLayerName.ResultDialog, PartOrder, MaskInteraction.VisibleInsideMask).AddSprite("result_medallion");
        (root.LocalPosition, root.LocalScale) = (new(x, 20), Vector2.Zero);
    });

    private void ShowScenery()
    {
        int land = Scene.ResearchDialog.Data!.Own!.Target.Master.BgFrameId;
        foreach (var (strip, look) in _bgList.Zip(Strips))
        {
            // Size must match the sprite's width, or the strip would jump where it wraps. Tiling
            // it to twice that width covers the shift: a 320 wide sprite becomes 640 wide, while
            // its x runs from -170 down to just above -490.
            var renderer = strip.Node.Get<SpriteRenderer>()!;
            var sprite = renderer.Sprite = Assets.Sprite(string.Format(look.Sprite, land));
            (strip.Size, renderer.Color) = (sprite!.Size.X, look.Tint);
            (renderer.Mode, renderer.Size) = (DrawMode.Tiled, sprite.Size with { X = 2 * strip.Size });
        }
        // The title depends on the list of crates, so CreateParts has to run before this method.
        _title.Term = _partList.Count > 0 ? "result_title" : "result_nothing";
    }
}
