/*
 * Carries points from a part's local coordinates to those around it, and chains such steps through
 * Within.
 */
namespace Bonehall.Baker;

/// <summary>Local coordinates: scaled, turned clockwise, then moved.</summary>
public readonly record struct Frame(Vector2 Origin, float Degrees = 0, float Scale = 1)
{
    public static float DegreesOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public Vector2 Place(Vector2 point)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Degrees));
        return Origin + Scale * new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }

    public Knot[] Place(IEnumerable<Knot> knots)
    {
        // A lambda in a struct cannot capture this.
        var frame = this;
        // Scaling takes in the whole of Values, so a turn kept there must be read before placing.
        return [.. knots.Select(knot => new Knot(frame.Place(knot.At), knot.Values * frame.Scale))];
    }

    public Knot[] Place(string points) => Place(Statement.ParseKnots(points.Split(' ')));

    public Frame Within(Frame outer) => new(outer.Place(Origin), Degrees + outer.Degrees, Scale * outer.Scale);
}
