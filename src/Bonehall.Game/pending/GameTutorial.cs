namespace Bonehall.Game;

// PENDING(opening): the real classes replace this file. The dig builds its pointer on a node at the cell to tap; add UnRegisterPoint to its OnDestroy.
public sealed class GameTutorial
{
    public void RegisterPoint(GameTutorialPoint point) { }
    public void ShowTutorial(int step) { }
    public void UpdateTutorial(int step, Action<bool>? onComplete) { }
}

public sealed class GameTutorialPoint : ObjectBase
{
    public static GameTutorialPoint Build(Node root, int step) => root.Add<GameTutorialPoint>();
}

public sealed partial class GameReference
{
    public GameTutorial Tutorial { get; } = new();
}
