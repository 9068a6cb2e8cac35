namespace Bonehall.Game;

/// <summary>The badge that a record asks its button or list row to show.</summary>
public enum InformationType { NONE, UPDATE, NEW, ERROR }
