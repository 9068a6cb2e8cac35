namespace Bonehall.Engine;

public sealed partial class Node
{
    /// <summary>The first component of this kind on the node itself.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest one on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>
    /// The first one on this node or below it, in hierarchy order. The node's own active flag is not looked at.
    /// </summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].GetBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>All on this node and below it, in hierarchy order. The node's own active flag is not looked at.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary><see cref="GetAllBelow"/> into a list that the caller reuses.</summary>
    public void CollectBelow<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectBelow(into, includeInactive);
        }
    }

    /// <summary>The descendant at a path of child names such as "body/hat"; "." is the node itself.</summary>
    public Node? Find(string path)
    {
        var node = this;
        if (path == ".")
            return node;
        foreach (var name in path.AsSpan().Split('/'))
            node = node?.Child(path.AsSpan(name));
        return node;
    }

    /// <summary>This node and all below it, in hierarchy order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false) =>
        _children.Where(child => includeInactive || child.ActiveSelf)
            .SelectMany(child => child.Subtree(includeInactive)).Prepend(this);

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    private Node? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }
}
