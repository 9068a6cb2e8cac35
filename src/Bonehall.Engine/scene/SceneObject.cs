namespace Bonehall.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it live on.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }
}
