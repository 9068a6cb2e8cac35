namespace Bonehall.Game;

/// <summary>Anything that lies buried in the dig board. Once its cells are crushed it rises and glows.</summary>
public class GameResearchPartBase : ObjectBase
{
    /// <summary>The shortest flight, in seconds.</summary>
    protected const float FlightMin = 0.2f;

    /// <summary>The view's own tint, which it takes when it leaves the ground.</summary>
    protected readonly Material _mat = new();
    protected Node _partGrp = null!, _shadowGrp = null!;
    protected SpriteRenderer _partRdr = null!, _partShadowRdr = null!;
    protected GameLight _light = null!;
    private Tween? _tw, _lightTw;

    public ResearchPartType Type { get; protected set; } = ResearchPartType.FOSSIL;

    /// <summary>None outside a dig.</summary>
    public GameBlockGroup? Parent { get; protected set; }

    public bool IsRelease { get; private set; }

    /// <summary>The cell that the footprint is laid from.</summary>
    public GameBlock? RootBlock { get; set; }

    /// <summary>The footprint.</summary>
    public BlockDirection? Direction { get; protected set; } = BlockDirection.Create(0);

    public SortingLayerControl Sorting { get; private set; } = null!;

    public override void Remove()
    {
        ClearTw();
        base.Remove();
    }

    public void ClearTw()
    {
        _tw.Clear();
        _lightTw.Clear();
    }

    /// <summary>True when the find comes free now. <paramref name="onRelease"/> runs when it has risen.</summary>
    public virtual bool ReleasePart(bool isForce, Action? onRelease)
    {
        if (IsRemove || IsRelease || !(isForce || RootBlock?.CheckCrush(Direction) == true))
            return false;
        AnimGet(1, onRelease);
        return IsRelease = true;
    }

    public virtual void AnimGet(float speed, Action? onComplete)
    {
        if (Parent != null)
            Node.SetParent(Parent.BlockPartContainer);
        Show(false);
        _partRdr.Material = _mat;
        ClearTw();
        Sorting.AddOrder(DigOrder.RisingFind);
        AnimGetRise(speed, onComplete);
        AnimGetLight(speed);
    }

    public virtual void AnimGetRise(float speed, Action? onComplete) => _tw = Tween.Sequence()
        .Then(_partGrp.MoveY(1, 0.4f / speed).Relative().Eased(Ease.Linear))
        .Call(() => _light.Show(true))
        .Then(_partGrp.MoveY(16, 1.5f / speed).Relative().Eased(Ease.Linear))
        .Wait(0.5f / speed)
        .OnComplete(() =>
        {
            _light.Hide(true);
            onComplete?.Invoke();
        });

    public virtual void AnimGetLight(float speed) =>
        _lightTw = Tween.Sequence().Wait(0.4f / speed).Then(Glow(0.9f, 0.1f / speed)).Wait(0.4f / speed).Then(Glow(0, 1 / speed))
            .OwnedBy(this);

    /// <summary>The slow blinking of everything that shares the material.</summary>
    protected static Tween Pulse(Material mat) => mat.ColorRateTo(0.5f, 2).Eased(Ease.Linear).Forever(bounce: true);

    protected static SpriteRenderer AddShadow(Node parent, string name)
    {
        var shadow = parent.Picture(null, (1, -2), order: 6, name: name);
        shadow.Color = Color.Black.WithAlpha(0.35f);
        return shadow;
    }

    protected Tween Glow(float rate, float seconds) => _mat.ColorRateTo(rate, seconds).Eased(Ease.Linear);

    /// <summary>What every find's template has. Its orders lie between 6 and 24.</summary>
    protected void BuildFind(Node root)
    {
        Sorting = root.SortingControl();
        _shadowGrp = root.Group("shadow");
        _partShadowRdr = AddShadow(_shadowGrp, "picture");
        _partGrp = root.Group("part");
        _light = GameLight.Create(_partGrp.Group("rays").Sorted(order: 8));
        _light.Hide(false);
        _partRdr = _partGrp.Picture(null, order: 14);
    }
}
