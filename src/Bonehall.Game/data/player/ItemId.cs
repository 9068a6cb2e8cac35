namespace Bonehall.Game;

/// <summary>The items: the first two are used in the museum, the others in a dig.</summary>
public enum ItemId { BUS = 101, LIGHT = 102, DRINK = 201, OIL = 202, RADAR = 203, CONTAINER = 204 }
