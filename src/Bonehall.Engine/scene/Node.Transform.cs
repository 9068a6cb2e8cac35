/*
 * Places a node relative to its parent and works out its world matrix only when asked. Setting the
 * local position, scale or rotation marks the cached matrices of the node and its descendants
 * stale. The next read of WorldMatrix rebuilds what is stale up the parent chain.
 */
namespace Bonehall.Engine;

public sealed partial class Node
{
    private Matrix3x2 _world;
    private bool _worldIsValid;

    public Vector2 LocalPosition { get; set { field = value; Invalidate(); } }

    /// <summary>A negative component mirrors.</summary>
    public Vector2 LocalScale { get; set { field = value; Invalidate(); } } = Vector2.One;

    /// <summary>Degrees, anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set { field = value; Invalidate(); } }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float LocalX { get => LocalPosition.X; set => LocalPosition = new(value, LocalPosition.Y); }

    public float LocalY { get => LocalPosition.Y; set => LocalPosition = new(LocalPosition.X, value); }

    public float X { get => Position.X; set => Position = new(value, Position.Y); }

    public float Y { get => Position.Y; set => Position = new(Position.X, value); }

    public float ScaleX { get => LocalScale.X; set => LocalScale = new(value, LocalScale.Y); }

    public float ScaleY { get => LocalScale.Y; set => LocalScale = new(LocalScale.X, value); }

    /// <summary>
    /// Multiplied component by component up the chain, without regard to rotation.
    /// </summary>
    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (!_worldIsValid)
            {
                _world = new Matrix3x2(LocalScale.X, 0, 0, LocalScale.Y, 0, 0);
                if (Rotation != 0)
                    _world *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
                // Set after the turn, so the node's own scale and rotation leave its position
                // alone, while the parent's act on it: local (3, 0) under an unrotated root at
                // (10, 0) with scale 2 lands at (16, 0).
                _world.Translation = LocalPosition;
                if (Parent != null)
                    _world *= Parent.WorldMatrix;
                _worldIsValid = true;
            }
            return ref _world;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>
    /// A matrix without an inverse, as with a scale of 0, gives zero, so setting Position under
    /// such a parent zeroes LocalPosition.
    /// </summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void Invalidate()
    {
        // A rebuild validates the ancestors too, so everything below a stale node is stale already
        // and the walk can stop.
        if (!_worldIsValid)
            return;
        _worldIsValid = false;
        foreach (var child in _children)
            child.Invalidate();
    }
}
