/*
 * Shows a turning sprite that can fade in and out. Show restarts both the fade and the endless
 * turn, while an animated Hide fades out first and then calls itself without animation to stop the
 * turn and hide the object.
 */
namespace Bonehall.Game;

/// <summary>Slowly turning rays, 56 across, for behind something precious.</summary>
public sealed class GameLight : ObjectRenderer
{
    private const float FadeSeconds = 0.2f, HalfTurnSeconds = 10;

    private Tween? _fadeTw, _rotateTw;

    public float FadeinAlpha { get; set; } = 0.7f;

    /// <summary>In a template it takes the sorting that holds there, so build it before what it lies behind.</summary>
    public static GameLight Create(Node parent) => Instantiate<GameLight>(parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        Renderer.Alpha = 0;
        return true;
    }

    public override void Show(bool isAnim)
    {
        // The first Init sets the alpha to 0, so it has to run before the alpha is chosen below.
        Init();
        ClearTw();
        base.Show(isAnim);
        Renderer.Alpha = isAnim ? 0 : FadeinAlpha;
        if (isAnim)
            _fadeTw = Renderer.FadeTo(FadeinAlpha, FadeSeconds);
        _rotateTw = Node.RotateTo(-180, HalfTurnSeconds).Relative().Eased(Ease.Linear).Forever();
    }

    public override void Hide(bool isAnim)
    {
        // Only the fade is stopped here, so the rays keep turning while they fade out.
        _fadeTw?.Kill();
        if (isAnim)
        {
            _fadeTw = Renderer.FadeTo(0, FadeSeconds).OnComplete(() => Hide(false));
            return;
        }
        ClearTw();
        base.Hide(false);
    }

    public void ClearTw()
    {
        _fadeTw?.Kill();
        _rotateTw?.Kill();
    }

    [Template("Prefabs/World/GameLightPrefab")]
    private void Build(Node root) => root.AddSprite("ui_rays");
}
