using System.Reflection;

namespace Bonehall.Engine;

/// <summary>Makes objects from builders. The whole object is linked first; then its creation hooks run, children first.</summary>
public static class Templates
{
    /// <summary>Builds the template that <typeparamref name="T"/> registers under a path, or its only one.</summary>
    public static T Instantiate<T>(Node? parent, string? path = null) where T : Component, new()
    {
        foreach (var (registered, name, build) in Registry<T>.Builders)
        {
            if (path == null || path == registered)
                return Build(name, parent, build);
        }
        throw new InvalidOperationException($"{typeof(T).Name} has no template \"{path}\".");
    }

    /// <summary>Builds one of a family, whose builder takes data.</summary>
    public static T Build<T>(string name, Node? parent, Action<T, Node> build) where T : Component, new() =>
        Build(name, parent, root => build(root.Add<T>(), root)).Get<T>()!;

    public static Node Build(string name, Node? parent, Action<Node> build)
    {
        var root = Link(name, parent, build);
        root.FinishConstruction();
        return root;
    }

    /// <summary>Builds the whole object, whose creation hooks then wait for <see cref="Node.FinishConstruction"/>.</summary>
    internal static Node Link(string name, Node? parent, Action<Node> build)
    {
        var root = new Node(name, parent, underConstruction: true);
        try
        {
            build(root);
        }
        catch
        {
            root.Destroy();
            throw;
        }
        return root;
    }

    /// <summary>The builders that a type declares itself.</summary>
    public static IEnumerable<(string Path, MethodInfo Builder)> DeclaredBy(Type type) =>
        from method in type.GetMethods(
            BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly)
        let template = method.GetCustomAttribute<TemplateAttribute>()
        where template != null
        select (template.Path, method);

    private static class Registry<T>
    {
        public static readonly (string Path, string Name, Action<T, Node> Build)[] Builders =
            [.. DeclaredBy(typeof(T))
                .Select(t => (t.Path, t.Path[(t.Path.LastIndexOf('/') + 1)..], t.Builder.CreateDelegate<Action<T, Node>>()))];
    }
}
