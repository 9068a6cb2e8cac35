namespace Bonehall.Game;

/// <summary>A game object that takes part in a quad tree.</summary>
public interface IQuadTreeMoverTarget
{
    object GetQuadTreeTarget();

    /// <summary>In the tree's coordinates.</summary>
    Vector2 GetQuadTreePosition();

    Vector2 GetQuadTreeAnchorPoint();

    void QuadTreeCollision();
}
