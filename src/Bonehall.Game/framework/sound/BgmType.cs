namespace Bonehall.Game;

/// <summary>The tunes. Each is baked under "Bgm" and its name.</summary>
public enum BgmType { None = 0, Game = 1, Openning = 2, Research = 3, Ending = 4, _Max = 5 }
