/*
 * Builds the opening scene in code and leads from it to the loading scene. Build creates two
 * service nodes apart from the scene's root, then the pictures, button and notice under it; the
 * button and a click on the scene both end in LoadScene.
 */
using com.vorlix.corvels;

namespace Bonehall.Game;

/// <summary>The first scene: the logo, the age notice and the start button. A click anywhere starts the game.</summary>
public sealed class BootStart : Behaviour, IClickHandler
{
    public const string SceneName = "BootScene";

    /// <summary>
    /// Filled by Build, which must run before ShowCadpa.
    /// </summary>
    private Node cadpapanel = null!;
    private SceneLoad? _load;

    public static void Build(Node root)
    {
        new Node(nameof(KestamoRec)).Add<KestamoRec>();
        new Node(nameof(PurchaseManager)).Add<PurchaseManager>();

        var boot = root.Add<BootStart>();
        root.Picture("boot_backdrop");
        root.HitArea(Kit.FullScreen);
        root.Logo(at: (0, 116));
        foreach (var (i, at) in new Xy[] { (-58, 196), (72, 208), (108, 160), (-112, 150) }.Index())
        {
            var star = root.Picture("ui_spark", at);
            // Each star takes 0.25 longer than the one before, from 0.9 to 1.65, so they drift out
            // of step.
            star.FadeTo(0.1f, 0.9f + 0.25f * i).Eased(Ease.InOutSine).Forever(bounce: true);
        }

        // The button hangs under this group, so moving the group carries button and caption
        // together.
        var start = root.Group("pulse", at: (0, -104));
        var caption =
            PlainButton.Build(start, "start", ButtonStyle.Green, "icon_play", size: (116, 36), at: default, boot.LoadScene);
        (caption.Term, caption.FontSize) = ("boot_start", 2 * Font.NaturalSize);
        start.MoveY(2, 0.6f).Relative().Eased(Ease.InOutSine).Forever(bounce: true);

        var notice = boot.cadpapanel = root.Card("notice", size: (212, 50), at: (0, -170));
        notice.Picture("boot_age_badge", at: (-83, 0));
        notice.StripCaption("boot_age_title", at: (18, 14), width: 160, Align.Left);
        notice.Paragraph("boot_age_text", at: (-60, -6), box: (156, 26), Align.Left);
    }

    public void ShowCadpa(bool show) => cadpapanel.SetActive(show);

    /// <summary>
    /// The kept load makes repeated clicks, or the button and the background together, start only
    /// one.
    /// </summary>
    public void LoadScene() => _load ??= Scenes.Load(LoadControl.SceneName);

    public void OnPointerClick(PointerEvent e) => LoadScene();
}
