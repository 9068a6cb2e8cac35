/*
 * Puts a number on the named axis of a new vector and leaves the other axes at zero.
 */
namespace Bonehall.Game;

/// <summary>Vectors along one axis.</summary>
public static class SC
{
    public static Vector2 Vec2X(float x) => new(x, 0);

    public static Vector2 Vec2Y(float y) => new(0, y);

    public static Vector3 Vec3X(float x) => new(x, 0, 0);

    public static Vector3 Vec3Y(float y) => new(0, y, 0);

    public static Vector3 Vec3Z(float z) => new(0, 0, z);
}
