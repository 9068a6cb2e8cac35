namespace Bonehall.Tests;

/// <summary>What the tests of the services read from a game.</summary>
public static class ServiceSupport
{
    public static string AlertText(this TestGame game) => game.Find("Alert/caption").Get<Label>()!.Text;

    public static int Logged(this TestGame game, string text) => game.Log.Lines.Count(line => line.Contains(text));
}
