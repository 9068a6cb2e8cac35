namespace Bonehall.Game;

/// <summary>The game's emblem over the dimmed hall, at the end of the opening.</summary>
public sealed class GameTitleDialog : GameDialog
{
    private SpriteGroup _title = null!;
    private Tween? _fadeTw;

    public static GameTitleDialog Create(Node parent) => Instantiate<GameTitleDialog>(parent);

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        _fadeTw?.Kill();
        _title.Alpha = isAnim ? 0 : 1;
        if (isAnim)
            _fadeTw = Fade(1, seconds: 1);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        _fadeTw?.Kill();
        if (isAnim)
            _fadeTw = Fade(0, seconds: 0.5f).OnComplete(() => base.Hide(true, onComplete));
        else
            base.Hide(false, onComplete);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveTitleDialog);

    private Tween Fade(float to, float seconds) =>
        Tween.Value(_title.Alpha, to, seconds, alpha => _title.Alpha = alpha).OwnedBy(this);

    /// <summary>Its orders are negative: the player and the doctor come onto this layer to dig in front of it.</summary>
    [Template("Prefabs/Dialog/TitleDialog")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.Dialog, order: -100, MaskInteraction.None).Cover(0.7f);
        var title = root.Group("title");
        title.Picture("title_spotlight", at: (0, -63));
        title.Logo(at: (0, 70));
        title.Twinkles(new(220, 130), at: (0, 70));
        _title = title.Add<SpriteGroup>();
    }
}
