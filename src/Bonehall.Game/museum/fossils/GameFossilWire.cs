namespace Bonehall.Game;

/// <summary>The stretch of the mount that holds one part. Part id 0 marks the root.</summary>
public sealed class GameFossilWire : GameFossilElement
{
    public GameFossilWire? ParentWire { get; set; }
}
