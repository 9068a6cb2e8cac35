namespace Bonehall.Game;

/// <summary>
/// The program that hosts the game. It is called by method name: "Init", "showToast", "goHome", "quit" and so on.
/// </summary>
public interface IActivity
{
    /// <summary>Returns the method's answer, or an empty text if it has none.</summary>
    string Call(string method, params ReadOnlySpan<string> arguments);
}
