namespace Bonehall.Engine;

/// <summary>The named scenes and the change from one to the next.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static SceneLoad? _loading;

    public static string? Current { get; private set; }

    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    /// <summary>Starts a load that replaces the current scene in a later step. It takes the place of one under way.</summary>
    public static SceneLoad Load(string name) =>
        _loading = Builders.ContainsKey(name)
            ? new SceneLoad(name) : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>The first component of a kind anywhere, inactive nodes included.</summary>
    public static T? Find<T>() where T : class
    {
        for (int i = 0; i < Node.Roots.Count; i++)
        {
            if (Node.Roots[i].GetBelow<T>(includeInactive: true) is { } found)
                return found;
        }
        return null;
    }

    internal static void Advance()
    {
        if (_loading?.Advance() == true)
            Activate(_loading.Name);
    }

    internal static void Reset()
    {
        while (Node.Roots.Count > 0)
            DestroyRoots(_ => true);
        Builders.Clear();
        (_loading, Current) = (null, null);
    }

    private static void Activate(string name)
    {
        _loading = null;
        DestroyRoots(root => !root.KeepAcrossScenes);
        Current = name;
        Log.Guard(() => Templates.Build(name, null, Builders[name]));
    }

    private static void DestroyRoots(Func<Node, bool> which)
    {
        foreach (var root in Node.Roots.Where(which))
            root.Destroy();
        Node.FlushDestroyed();
    }
}
