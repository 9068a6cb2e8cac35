/*
 * Keeps a pair of icons in step with a switch. Init subscribes to the switch's OnUpdate, and each
 * raise shows the icon that fits its Value.
 */
namespace Bonehall.Game;

/// <summary>Two icons, of which the one that fits a switch is shown.</summary>
public sealed class GameSwitchIcon : ObjectBase
{
    private GameSwitch? _target;
    private ObjectRenderer _onRdr = null!, _offRdr = null!;

    public void BuildIcons(GameSwitch target, string on, string off) =>
        (_target, _onRdr, _offRdr) = (target, Node.Picture(on).AsObject(), Node.Picture(off).AsObject());

    public override bool Init()
    {
        if (!base.Init())
            return false;
        // BuildIcons must come before Init, because without a target nothing is subscribed here.
        _target?.OnUpdate += OnSwitchUpdate;
        UpdateView(false);
        return true;
    }

    public void UpdateView(bool isAnim)
    {
        if (_target == null)
            return;
        _onRdr.SetVisible(_target.Value, isAnim);
        _offRdr.SetVisible(!_target.Value, isAnim);
    }

    public void OnSwitchUpdate(GameSwitch target) => UpdateView(false);

    /// <summary>
    /// Otherwise the switch would still hold this object through its event and call it after its
    /// destruction.
    /// </summary>
    protected override void OnDestroy() => _target?.OnUpdate -= OnSwitchUpdate;
}
