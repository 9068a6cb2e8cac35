/*
 * Fades its renderer between zero and the alpha it was built with, keeping the running tween in
 * _tw so that Show and Hide can kill it before starting their own.
 */
namespace Bonehall.Game;

/// <summary>A full-screen shade that fades in and out, and keeps taps from what lies behind it.</summary>
public class Cover : ObjectRenderer, IPressHandler
{
    private float _alphaDef;
    private Tween? _tw;

    public float ShowDuration { get; set; } = 0.7f;

    public float HideDuration { get; set; } = 0.35f;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _alphaDef = Renderer.Alpha;
        return true;
    }

    public override void Show(bool isAnim)
    {
        // The first call stores the full alpha before anything fades it.
        Init();
        base.Show(isAnim);
        ClearTw();
        Renderer.Alpha = isAnim ? 0 : _alphaDef;
        if (isAnim)
            _tw = Renderer.FadeTo(_alphaDef, ShowDuration);
    }

    public override void Hide(bool isAnim)
    {
        Init();
        ClearTw();
        // The object is hidden only when the fade has ended, so it still covers the screen until
        // then.
        if (isAnim)
            _tw = Renderer.FadeTo(0, HideDuration).OnComplete(() => base.Hide(false));
        else
            base.Hide(false);
    }

    public void ClearTw()
    {
        _tw?.Kill();
        _tw = null;
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
    }
}
