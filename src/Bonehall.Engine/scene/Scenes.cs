namespace Bonehall.Engine;

/// <summary>The named scenes and the change from one to the next.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static SceneLoad? _loading;

    public static string? Current { get; private set; }

    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    /// <summary>Starts a load that replaces the current scene in a later step. It takes the place of one under way.</summary>
    public static SceneLoad Load(string name)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".");
        if (_loading is { IsLinked: true } given)
        {
            given.Held?.Destroy();
            Tweens.DropHeld();
        }
        return _loading = new SceneLoad(name);
    }

    /// <summary>
    /// The first component of a kind anywhere, inactive nodes included; but not in a scene that waits to be let in, whose
    /// objects have not come alive yet.
    /// </summary>
    public static T? Find<T>() where T : class
    {
        for (int i = 0; i < Node.Roots.Count; i++)
        {
            if (Node.Roots[i] != _loading?.Held && Node.Roots[i].GetBelow<T>(includeInactive: true) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// A scene whose activation is held is built in the step after it was asked for, while the scene before it still runs,
    /// and comes alive in the step that lets it in: the wait at its door is spent building it, not after.
    /// </summary>
    internal static void Advance()
    {
        if (_loading is not { } load)
            return;
        if (load.Advance())
            Activate(load);
        else if (!load.AllowActivation && !load.IsLinked)
            Link(load);
    }

    /// <summary>In a method of its own, so that a step without a load makes no closure.</summary>
    private static void Link(SceneLoad load)
    {
        load.IsLinked = true;
        Tweens.IsHolding = true;
        try
        {
            Log.Guard(() => load.Held = Templates.Link(load.Name, null, Builders[load.Name]));
        }
        finally
        {
            Tweens.IsHolding = false;
        }
    }

    internal static void Reset()
    {
        while (Node.Roots.Count > 0)
            DestroyRoots(_ => true);
        Builders.Clear();
        (_loading, Current) = (null, null);
    }

    private static void Activate(SceneLoad load)
    {
        _loading = null;
        DestroyRoots(root => !root.KeepAcrossScenes && root != load.Held);
        Current = load.Name;
        if (load.IsLinked)
        {
            Tweens.ReleaseHeld();
            Log.Guard(() => load.Held?.FinishConstruction());
        }
        else
        {
            Log.Guard(() => Templates.Build(load.Name, null, Builders[load.Name]));
        }
    }

    private static void DestroyRoots(Func<Node, bool> which)
    {
        foreach (var root in Node.Roots.Where(which))
            root.Destroy();
        Node.FlushDestroyed();
    }
}
