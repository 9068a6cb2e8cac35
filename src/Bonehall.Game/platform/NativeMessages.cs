using System.Reflection;

namespace Bonehall.Game;

/// <summary>The way back from native code: a text, sent by method name to a root object of the scene.</summary>
public static class NativeMessages
{
    /// <summary>It arrives in the next step.</summary>
    public static void Send(string objectName, string method, string text) => Runtime.Post(() =>
    {
        foreach (var component in Node.Roots.FirstOrDefault(root => root.Name == objectName)?.Components.ToList() ?? [])
            component.GetType().GetMethod(method, [typeof(string)])?.Invoke(component,
                BindingFlags.DoNotWrapExceptions, null, [text], null);
    });
}
