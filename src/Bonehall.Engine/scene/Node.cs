namespace Bonehall.Engine;

/// <summary>An object of the scene: a place in the tree that carries components.</summary>
public sealed partial class Node : SceneObject
{
    private static readonly List<Node> RootList = [];
    private static readonly List<Node> Doomed = [];
    private static int _lastInstanceId;

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _underConstruction;
    private bool _doomed;

    public Node(string name, Node? parent = null) : this(name, parent, underConstruction: false)
    {
    }

    internal Node(string name, Node? parent, bool underConstruction)
    {
        (Name, Parent, _underConstruction) = (name, parent, underConstruction);
        Siblings.Add(this);
        ActiveInHierarchy = ShouldBeActive;
        LiveCount++;
    }

    public static IReadOnlyList<Node> Roots => RootList;

    public static int LiveCount { get; private set; }

    /// <summary>Greater for a node made later.</summary>
    public int InstanceId { get; } = ++_lastInstanceId;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>A root so marked outlives a change of scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    private List<Node> Siblings => Parent?._children ?? RootList;

    private bool ShouldBeActive => ActiveSelf && !_underConstruction && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        var (position, scale, rotation) = (Position, WorldScale, WorldRotation);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorld)
        {
            var outer = parent?.WorldScale ?? Vector2.One;
            Position = position;
            LocalScale = new(outer.X == 0 ? LocalScale.X : scale.X / outer.X, outer.Y == 0 ? LocalScale.Y : scale.Y / outer.Y);
            Rotation = rotation - (parent?.WorldRotation ?? 0);
        }
        RefreshActive();
    }

    /// <summary>Adds a component. On an active node its creation hook runs before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys the node and all below it at the end of this step. Asking twice does no harm.</summary>
    public void Destroy()
    {
        if (_doomed || IsDestroyed)
            return;
        _doomed = true;
        Doomed.Add(this);
    }

    public override string ToString() => Path;

    internal void FinishConstruction()
    {
        _underConstruction = false;
        RefreshActive();
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal static void FlushDestroyed()
    {
        Component.FlushDestroyed();
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    /// <summary>All destruction hooks run while the whole subtree still counts as alive, so they may use each other.</summary>
    private void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        RunDestructionHooks();
        Siblings.Remove(this);
        MarkDestroyed();
    }

    private void RunDestructionHooks()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Destroying();
        for (int i = 0; i < _children.Count; i++)
            _children[i].RunDestructionHooks();
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, ActiveInHierarchy) = (true, false);
        LiveCount--;
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        SpreadActive();
        RefreshComponents();
    }

    private void SpreadActive()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (var child in _children)
        {
            if (child.ActiveSelf)
                child.SpreadActive();
        }
    }

    /// <summary>Children come first, so that an owner's creation hook finds its parts ready, and may hide them at once.</summary>
    private void RefreshComponents()
    {
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.ActiveSelf)
                child.RefreshComponents();
            if (child.Parent != this)
                i--;
        }
        for (int i = 0; i < _components.Count; i++)
            _components[i].Refresh();
    }
}
