/*
 * Tints the dig and moves its sky as stamina is spent. Each search event sets the cover's colour
 * at once and a new target for the sky, which a repeating timer then approaches until StepSky
 * stops it. ResetDaylight must run before each dig to clear both rates.
 */
namespace Bonehall.Game;

// The day wears on with the stamina.
public sealed partial class GameResearchDialog
{
    private const string SkyState = "SkyAnim";
    private const float Sunset = 0.8f;

    private static readonly Color Evening = Color.FromBytes(125, 93, 48).WithAlpha(0.3f),
        Dusk = Color.FromBytes(28, 32, 48).WithAlpha(0.3f);

    private SpriteRenderer _coverRdr = null!;
    private Animator _skyAnim = null!;
    private float _targetSkyRate, _currentSkyRate;
    private Tween? _skyTw;

    public void OnBlockGroupSearch(GameBlock? block)
    {
        float step = 1f / BlockGroup.CountTotal, spent = Math.Clamp(BlockGroup.Count * step, 0, 1);
        // Up to 0.8 spent only the evening's alpha grows, so 0.4 gives 0.15; beyond that the
        // colour blends to dusk, half way at 0.9.
        _coverRdr.Color = spent <= Sunset ? Evening.WithAlpha(Evening.A * spent / Sunset)
            : Color.Lerp(Evening, Dusk, (spent - Sunset) / (1 - Sunset));
        _targetSkyRate = spent + step;
        // A timer still running is kept and simply gets the later target.
        if (_skyTw is not { IsAlive: true })
        {
            Quillon.Utils.Play(_skyAnim, SkyState, 1, spent);
            _skyTw = Tween.Every(0.1f, () => StepSky(step)).OnRealTime().OwnedBy(this);
        }
        ShowReward(true);
    }

    private void StepSky(float step)
    {
        _currentSkyRate += step;
        if (GameBlockGroup.Percent(_currentSkyRate, 1) < GameBlockGroup.Percent(_targetSkyRate, 1))
            return;
        Quillon.Utils.Stop(_skyAnim);
        _skyTw.Clear();
    }

    private void ResetDaylight()
    {
        _skyTw.Clear();
        _targetSkyRate = _currentSkyRate = _coverRdr.Alpha = 0;
        _skyAnim.Rebind();
        // SinkSite fades these to zero, and RaiseSite takes their alpha as its goal, so it must be
        // restored in between.
        BgRenderers.Alpha(1);
        _skyAnim.Enabled = true;
        Quillon.Utils.Play(_skyAnim, SkyState, 0);
    }
}
