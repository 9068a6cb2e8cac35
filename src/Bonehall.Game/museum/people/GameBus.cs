namespace Bonehall.Game;

/// <summary>The school bus in front of the museum. The museum says when it comes and goes.</summary>
public sealed class GameBus : ObjectBase
{
    private const float ParkedX = 176, StopX = -30, GoneX = -320;

    /// <summary>In front of everybody on the street.</summary>
    private const int Order = 1500;

    private Animator _anim = null!;
    private bool _isOpenDoor, _isDriving, _isMuted;

    /// <param name="y">Where its wheels touch the road.</param>
    public static GameBus Create(Node parent, float y)
    {
        var bus = Instantiate<GameBus>(parent);
        bus.Node.LocalY = y;
        return bus;
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        RunFadeout(false, null);
        return true;
    }

    /// <summary>A bus that is frozen on its way would drone on.</summary>
    public override void Pause()
    {
        base.Pause();
        _isMuted = _isDriving;
        if (_isMuted)
            SoundManager.Instance.StopSound(SoundType.BusMove);
    }

    public override void Resume()
    {
        base.Resume();
        if (_isMuted && _isDriving)
            SoundManager.Instance.PlaySound(SoundType.BusMove, isLoop: true);
        _isMuted = false;
        if (_isOpenDoor)
            Quillon.Utils.Sample(_anim, "BusDoorOpen", 1);
    }

    /// <summary>Drives up and opens its doors.</summary>
    public void RunFadein(bool isAnim, Action? onComplete)
    {
        Show(false);
        (_isOpenDoor, Node.LocalX) = (false, isAnim ? ParkedX : StopX);
        if (!isAnim)
        {
            MoveDoors(open: true);
            onComplete?.Invoke();
            return;
        }
        StartEngine();
        Tween.Sequence().Then(Node.MoveX(StopX, 3).Eased(Ease.OutQuart)).Call(Brake).Wait(0.5f)
            .Call(() => MoveDoors(open: true)).Wait(1.2f)
            .InGroup(GamePerson.ID_TWEEN).OnComplete(onComplete);
    }

    /// <summary>Closes its doors and drives away.</summary>
    public void RunFadeout(bool isAnim, Action? onComplete)
    {
        void Park()
        {
            (_isOpenDoor, Node.LocalX) = (false, ParkedX);
            Play("BusStop");
            Hide(false);
            onComplete?.Invoke();
        }

        if (!isAnim)
        {
            Park();
            return;
        }
        MoveDoors(open: false);
        Tween.Sequence().Wait(1.5f).Call(StartEngine).Wait(0.2f).Then(Node.MoveX(GoneX, 3.5f).Eased(Ease.InQuart))
            .Call(StopEngine).InGroup(GamePerson.ID_TWEEN).OnComplete(Park);
    }

    private void StartEngine()
    {
        _isDriving = true;
        Play("BusRun");
        SoundManager.Instance.PlaySound(SoundType.BusMove, isLoop: true);
    }

    private void StopEngine()
    {
        _isDriving = false;
        SoundManager.Instance.StopSound(SoundType.BusMove);
    }

    private void Brake()
    {
        Play("BusStop");
        StopEngine();
        SoundManager.Instance.PlaySound(SoundType.BusStop);
    }

    private void MoveDoors(bool open)
    {
        _isOpenDoor = open;
        Play(open ? "BusDoorOpen" : "BusDoorClose");
        SoundManager.Instance.PlaySound(SoundType.BusOpen);
    }

    /// <summary>
    /// The bus also comes and goes while the entrance is switched off; it then takes the clip up when it is seen.
    /// </summary>
    private void Play(string state)
    {
        _anim.Rebind();
        (_anim.DefaultState, _anim.Speed) = (state, 1);
        _anim.Play(state);
    }

    [Template("Prefabs/Museum/GameBusPrefab")]
    private void Build(Node root)
    {
        root.Sorted(order: Order).Picture("bus_shadow", order: 3);
        root.Picture("bus_fumes", name: "fumes").Node.Hidden();
        root.Picture("bus_body", name: "body").Node.Picture("bus_door_0", name: "door");
        root.Picture("bus_wheels_0", name: "wheels");
        _anim = root.Animate("Bus");
    }
}
