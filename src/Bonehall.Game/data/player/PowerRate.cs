namespace Bonehall.Game;

/// <summary>How many strikes' worth of stamina and damage one strike carries.</summary>
public enum PowerRate { SINGLE = 1, DOBULE = 2, TRIPLE = 3 }
