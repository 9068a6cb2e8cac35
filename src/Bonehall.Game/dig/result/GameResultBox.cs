/*
 * Draws a crate with a separate lid and holds a reference to the find that belongs to it. Create
 * builds it from the template and passes the find to Init; RunRelease then lifts the lid away, and
 * InitCover puts it back. The lid and the whole-crate fade run on separate tweens, so each can be
 * cleared without touching the other. The find is not moved or faded by the lid's animation.
 */
namespace Bonehall.Game;

/// <summary>A closed crate out of which a find rises.</summary>
public sealed class GameResultBox : ObjectBase
{
    private const float CoverY = 8.5f, CoverLift = 12, CoverSeconds = 0.2f, FadeSeconds = 0.5f;

    private SpriteRenderer _crate = null!, _coverRdr = null!;
    private Tween? _tw, _fadeTw;

    public GameResearchFossilBase? Fossil { get; set; }

    /// <summary>In a template it takes the sorting that holds there; its lid lies 230 orders higher, above the find.</summary>
    public static GameResultBox Create(GameResearchFossilBase? fossil, Node parent)
    {
        var box = Templates.Instantiate<GameResultBox>(parent);
        box.Init(fossil);
        return box;
    }

    public bool Init(GameResearchFossilBase? fossil)
    {
        Fossil = fossil;
        return Init();
    }

    /// <summary>
    /// Without a find this reports false and the base initialisation is not run.
    /// </summary>
    public override bool Init() => Fossil != null && base.Init();

    /// <summary>Makes it the teal crate that study fragments travel in.</summary>
    public GameResultBox AsSpecial()
    {
        (_crate.Sprite, _coverRdr.Sprite) =
            (Assets.Sprite("search_dig_container_special"), Assets.Sprite("search_dig_container_cover_special"));
        return this;
    }

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        _fadeTw.Clear();
        // The lid is among these renderers, so showing the crate also makes an opened lid opaque
        // again; its height is left to InitCover.
        Node.GetAllBelow<SpriteRenderer>(includeInactive: true).Alpha(isAnim ? 0 : 1);
        if (isAnim)
            _fadeTw = FadeTo(1);
    }

    public override void Hide(bool isAnim)
    {
        // An unfinished fade-in has to go first, or two tweens would pull the same alphas in
        // opposite directions.
        _fadeTw.Clear();
        if (isAnim)
            _fadeTw = FadeTo(0).OnComplete(() => base.Hide(false));
        else
            base.Hide(false);
    }

    public void InitCover()
    {
        _tw.Clear();
        (_coverRdr.Node.LocalY, _coverRdr.Alpha) = (CoverY, 1);
    }

    public void RunRelease(bool isAnim)
    {
        _tw.Clear();
        if (!isAnim)
        {
            // The lid only turns transparent here and keeps its height, as nobody sees it move.
            _coverRdr.Alpha = 0;
            return;
        }
        // The lift is relative: from 8.5 the lid rises by 12 to 20.5 and fades out during the same
        // 0.2 seconds.
        _tw = Tween.Sequence().Then(_coverRdr.Node.MoveY(CoverLift, CoverSeconds).Relative())
            .Join(_coverRdr.FadeTo(0, CoverSeconds)).OwnedBy(this);
        SoundManager.Instance.PlaySound(SoundType.ContainerOpen);
    }

    /// <summary>
    /// The fades are joined, not chained, so the sequence lasts half a second however many
    /// renderers there are.
    /// </summary>
    private Sequence FadeTo(float alpha) => Node.GetAllBelow<SpriteRenderer>(includeInactive: true)
        .Aggregate(Tween.Sequence().OwnedBy(this), (fade, renderer) => fade.Join(renderer.FadeTo(alpha, FadeSeconds)));

    [Template("Prefabs/World/GameResultBoxPrefab")]
    private void Build(Node root)
    {
        root.Picture("dig_crate_shadow", at: (2, -0.5f));
        _crate = root.Picture("search_dig_container", at: (0, CoverY - 2));
        _coverRdr = root.Group("lid", at: (0, CoverY)).Raised(230).AddSprite("search_dig_container_cover");
    }
}
