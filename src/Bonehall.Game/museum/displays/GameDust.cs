namespace Bonehall.Game;

/// <summary>A cloud of dust that billows for two seconds where something is being repaired.</summary>
public sealed class GameDust : ObjectBase
{
    private const float Seconds = 2;
    private const int Looks = 5;

    private Tween? _tw;

    /// <param name="look">Clouds with consecutive numbers billow differently.</param>
    public static GameDust Create(Node parent, Xy at, int? order = null, int look = 0) =>
        Templates.Build<GameDust>("dust", parent, (_, root) =>
        {
            root.LocalPosition = at;
            root.AddSprite("dust_puff_0", order);
            root.Animate("Dust", $"Puff{look % Looks}");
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
