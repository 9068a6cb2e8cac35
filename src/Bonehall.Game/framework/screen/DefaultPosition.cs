namespace Bonehall.Game;

/// <summary>An object that goes to a set local position when it initialises.</summary>
public sealed class DefaultPosition : ObjectBase
{
    public Vector2 Position { get; set; }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        Node.LocalPosition = Position;
        return true;
    }
}
