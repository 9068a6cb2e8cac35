namespace Bonehall.Game;

/// <summary>A cloud of dust that billows for two seconds where something is being repaired.</summary>
public sealed class GameDust : ObjectBase
{
    private const float Seconds = 2;

    private Tween? _tw;

    public static GameDust Create(Node parent, Xy at, int? order = null) => Templates.Build<GameDust>("dust", parent, (_, root) =>
    {
        root.LocalPosition = at;
        root.AddSprite("dust_puff_0", order);
        root.Animate("Dust", "Puff");
    });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        Hide(false);
        return true;
    }

    public override void Show(bool isAnim)
    {
        Init();
        _tw?.Kill();
        base.Show(isAnim);
        _tw = Tween.Delay(Seconds, () => Hide(false)).OwnedBy(this);
    }
}
