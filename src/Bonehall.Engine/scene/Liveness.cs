using System.Diagnostics.CodeAnalysis;

namespace Bonehall.Engine;

/// <summary>The one way to ask whether a reference still leads to something: a destroyed object counts as missing.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };

    /// <summary>For chains: <c>view.IfAlive()?.Hide()</c>.</summary>
    public static T? IfAlive<T>(this T? obj) where T : SceneObject => obj.IsAlive() ? obj : null;
}
