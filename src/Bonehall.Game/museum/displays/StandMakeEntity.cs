namespace Bonehall.Game;

/// <summary>The model of a display's stand.</summary>
public sealed class StandMakeEntity
{
    public static StandMakeEntity Default => new();

    /// <summary>While false the view refuses every update: the stand is being built.</summary>
    public bool Controllable { get; set; } = true;

    public GameStand? Target { get; set; }

    public DisplayMakeEntity? Parent { get; private set; }

    public static StandMakeEntity Create(DisplayMakeEntity parent) => new() { Parent = parent };

    public void Init(GameStand target, DisplayMakeEntity parent)
    {
        (Target, Parent, target.Entity) = (target, parent, this);
        target.Init(parent);
    }

    public void Remove()
    {
        Target.IfAlive()?.Remove();
        Target = null;
    }
}
