namespace Bonehall.Engine;

/// <summary>Something that a node carries. It runs while it is enabled and its node is active in the hierarchy.</summary>
public abstract class Component : SceneObject
{
    private static readonly List<Component> Doomed = [];

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Refresh();
        }
    } = true;

    public bool IsRunning { get; private set; }

    /// <summary>Removes this component alone at the end of the step.</summary>
    public void DestroyComponent() => Doomed.Add(this);

    internal virtual void Refresh()
    {
        bool running = Enabled && Node.ActiveInHierarchy && !IsDestroyed;
        if (running == IsRunning)
            return;
        IsRunning = running;
        RunningChanged();
    }

    internal virtual void Destroying()
    {
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Refresh();
    }

    internal static void FlushDestroyed()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            var component = Doomed[i];
            if (component.IsDestroyed)
                continue;
            component.Enabled = false;
            component.Destroying();
            component.MarkDestroyed();
            component.Node.Detach(component);
        }
        Doomed.Clear();
    }

    private protected abstract void RunningChanged();
}
