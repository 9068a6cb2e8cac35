namespace Bonehall.Game;

/// <summary>The base for data assets that hold a master table.</summary>
public abstract class MasterBase;
