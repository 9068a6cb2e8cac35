namespace Bonehall.Playtest;

/// <summary>The game did not do what a player would expect of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
