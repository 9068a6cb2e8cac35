namespace Bonehall.Game;

/// <summary>Marks the collection in a scene. The book has no table of its own: it follows the fossil masters.</summary>
public sealed class CollectionMaster : Behaviour;
