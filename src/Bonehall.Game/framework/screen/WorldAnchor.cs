using Quillon;

namespace Bonehall.Game;

/// <summary>An object that pins itself to a share of the usable screen, which begins on top of the plinth.</summary>
public sealed class WorldAnchor : ObjectBase
{
    private FixUI.FixPos? _fixPos;

    /// <summary>A change takes effect at the next fit.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            field = value;
            _fixPos?.posx = value.X;
            _fixPos?.posy = value.Y;
        }
    } = new(0.5f);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _fixPos ??= new(Anchor.X, Anchor.Y, Node, Camera.Main);
        FixUI.RemoveFixPos(_fixPos);
        FixUI.AddFixPos(_fixPos);
        FixUI.Refresh();
        return true;
    }

    protected override void OnDestroy()
    {
        if (_fixPos != null)
            FixUI.RemoveFixPos(_fixPos);
    }
}
