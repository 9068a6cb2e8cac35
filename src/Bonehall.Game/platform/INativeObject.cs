namespace Bonehall.Game;

/// <summary>A native class or object, whose methods are called by name.</summary>
public interface INativeObject
{
    object? Call(string method, params object?[] arguments);
}
