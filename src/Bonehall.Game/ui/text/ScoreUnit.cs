namespace Bonehall.Game;

/// <summary>An icon that stays at the left edge of a text. The two share a parent.</summary>
public sealed class ScoreUnit : ObjectBase
{
    public WorldText? Target { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>Hides while the text is empty.</summary>
    public bool IsAutoEscape { get; set; } = true;

    public override bool Init() => Target != null && base.Init();

    public void OnTargetUpdate(WorldText text)
    {
        Node.LocalPosition = Offset + new Vector2(text.LocalBounds.X, 0);
        if (IsAutoEscape)
            SetVisible(text.Text != "", false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Target == null)
            return;
        Target.OnUpdate += OnTargetUpdate;
        OnTargetUpdate(Target);
    }

    protected override void OnDestroy() => Target?.OnUpdate -= OnTargetUpdate;
}
