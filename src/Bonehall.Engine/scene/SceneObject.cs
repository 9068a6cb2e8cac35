using System.Diagnostics.CodeAnalysis;

namespace Bonehall.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it live on.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }
}

/// <summary>The one way to ask whether a reference still leads to something: a destroyed object counts as missing.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };

    /// <summary>For chains: <c>view.IfAlive()?.Hide()</c>.</summary>
    public static T? IfAlive<T>(this T? obj) where T : SceneObject => obj.IsAlive() ? obj : null;
}
