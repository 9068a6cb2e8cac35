namespace Bonehall.Game;

/// <summary>
/// The wipe behind which the view changes floors. Both sweeps run downwards; the one that covers is upside down.
/// </summary>
public sealed class GameStairsCover : ObjectBase
{
    private const float LocalPosYOut = 400, LocalPosYIn = -400;

    private Tween? _tw;

    public enum Status { FADE_OUT, FADE_IN_PLAYING, FADE_IN, FADE_OUT_PLAYING }

    public Status State { get; private set; }

    private bool IsComingIn => State is Status.FADE_IN_PLAYING or Status.FADE_IN;

    public static GameStairsCover Create(Node parent) => Instantiate<GameStairsCover>(parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        Hide(false);
        return true;
    }

    /// <param name="dur">A whole sweep takes half of it.</param>
    public void FadeIn(float dur, Action? onComp = null)
    {
        if (!IsComingIn)
            (Node.Rotation, Node.LocalY) = (180, LocalPosYOut);
        State = Status.FADE_IN_PLAYING;
        Sweep(dur, () =>
        {
            State = Status.FADE_IN;
            onComp?.Invoke();
        });
    }

    /// <inheritdoc cref="FadeIn"/>
    public void FadeOut(float dur, Action? onComp = null)
    {
        if (IsComingIn)
            (Node.Rotation, Node.LocalY) = (0, LocalPosYOut);
        State = Status.FADE_OUT_PLAYING;
        Sweep(dur, () =>
        {
            State = Status.FADE_OUT;
            Hide(false);
            onComp?.Invoke();
        });
    }

    private void Sweep(float dur, Action onComplete)
    {
        _tw?.Kill();
        Show(false);
        float share = Math.Abs(LocalPosYIn - Node.LocalY) / (LocalPosYOut - LocalPosYIn);
        _tw = Node.MoveY(LocalPosYIn, share * dur / 2).Eased(Ease.Linear).OnComplete(onComplete);
    }

    [Template("Prefabs/World/StairsCover")]
    private void Build(Node root)
    {
        // The pattern is the same upside down and lies evenly about the middle of the screen, so the turn is not seen.
        root.LocalY = LocalPosYIn;
        root.Panel("hud_wipe", (288, 960), at: (0, -LocalPosYOut), tiled: true);
        root.Picture("hud_wipe_edge", at: (0, 80));
    }
}
