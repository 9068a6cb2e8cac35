namespace Bonehall.Game;

public interface INativeObject
{
    object? Call(string method, params object?[] arguments);
}
