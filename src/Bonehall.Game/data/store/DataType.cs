namespace Bonehall.Game;

/// <summary>Where saved values are read from: the preference store or the snapshot.</summary>
public enum DataType { BASE, CLOUD }
