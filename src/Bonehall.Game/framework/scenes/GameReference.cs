namespace Bonehall.Game;

/// <summary>The game scene's locator: its main controllers, and at most one live dialog of each class.</summary>
public sealed partial class GameReference : BaseReference<GameReference>
{
    private readonly Dictionary<Type, GameDialog> _dialogs = [];

    public GameControl Game { get; set; } = null!;

    public NativeUI NativeUI { get; set; } = null!;

    /// <summary>Like the book, it is always there.</summary>
    public GameResearchDialog ResearchDialog { get; set; } = null!;

    public GameCollectionDialog CollectionDialog { get; set; } = null!;

    public Node RootTf { get; set; } = null!;

    /// <summary>The parent of the dialogs.</summary>
    public Node RootContents { get; set; } = null!;

    /// <summary>The parent of things that fly over the dialogs.</summary>
    public Node OverlayTf { get; set; } = null!;

    public GameTutorial Tutorial { get; set; } = null!;

    /// <summary>The band at the bottom of the screen.</summary>
    public Node Plinth { get; set; } = null!;

    public GameUI UI { get; set; } = null!;

    public GameMuseum Museum { get; set; } = null!;

    /// <summary>Built when it is first asked for.</summary>
    public DebugUI DebugUI => field ??= DebugUI.Create(RootTf);

    private T? GetDialog<T>(Func<Node, T> create, bool isCreate) where T : GameDialog
    {
        if (_dialogs.GetValueOrDefault(typeof(T)).IfAlive() is { } live)
            return (T)live;
        return isCreate ? (T)(_dialogs[typeof(T)] = create(RootContents)) : null;
    }

    private void RemoveDialog<T>() where T : GameDialog
    {
        if (_dialogs.Remove(typeof(T), out var dialog))
            dialog.IfAlive()?.Remove();
    }
}
