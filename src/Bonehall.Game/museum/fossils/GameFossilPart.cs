/*
 * Binds a bone's sprite to its ownership data and remembers where the template placed it, so that
 * GameFossil can lay the parts out elsewhere and bring them back.
 */
namespace Bonehall.Game;

/// <summary>One bone of a fossil view, shown while the player owns it.</summary>
public sealed class GameFossilPart : GameFossilElement
{
    public FossilPartData? Data { get; private set; }

    public GameFossil Parent { get; private set; } = null!;

    public Vector2 BasePosition { get; private set; }

    public bool IsOwn => Data is { IsOwn: true };

    public override bool Init()
    {
        if (!base.Init())
            return false;
        BasePosition = Node.LocalPosition;
        return true;
    }

    public void Init(FossilPartData? dt, GameFossil parent)
    {
        // The result is ignored, so a repeated call still binds the new data.
        Init();
        (Data, Parent) = (dt, parent);
        UpdateView();
    }

    public void UpdateView() => SetVisible(IsOwn, false);
}
