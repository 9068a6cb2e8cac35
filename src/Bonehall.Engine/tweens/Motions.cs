/*
 * Builds the tweens that move, scale, turn, shake and colour things. A property of whatever type
 * travels as a Vector4, so each tween pairs a getter that widens the value with a setter that
 * narrows it again. Plain tweens go through Of, while Jump and Wobble build a PropertyTween
 * themselves to give it a Detour, an offset computed from the progress. In Jump that offset is a
 * parabola for each hop, 0 at both ends and equal to the height halfway.
 */
namespace Bonehall.Engine;

/// <summary>Tweens of nodes, renderers and materials. "Move" is local and "Travel" is in the world.</summary>
public static class Motions
{
    extension(Node node)
    {
        public Tween Move(Vector2 to, float seconds) => Of(node, GetLocal, SetLocal, Wide(to), seconds);

        // Writes LocalX alone, where Move writes both axes. The single number fills all four
        // components, and the setter reads the first.
        public Tween MoveX(float to, float seconds) =>
            Of(node, static n => new(n.LocalX), static (n, v) => n.LocalX = v.X, new(to), seconds);

        // The height travels in the vector's X, as single numbers do throughout, so v.X is right
        // here.
        public Tween MoveY(float to, float seconds) =>
            Of(node, static n => new(n.LocalY), static (n, v) => n.LocalY = v.X, new(to), seconds);

        public Tween Travel(Vector2 to, float seconds) => Of(node, GetWorld, SetWorld, Wide(to), seconds);

        public Tween TravelX(float to, float seconds) =>
            Of(node, static n => new(n.X), static (n, v) => n.X = v.X, new(to), seconds);

        public Tween TravelY(float to, float seconds) =>
            Of(node, static n => new(n.Y), static (n, v) => n.Y = v.X, new(to), seconds);

        public Tween ScaleTo(Vector2 to, float seconds) => Of(node, GetScale, SetScale, Wide(to), seconds);

        // Both axes head for the same value, so a node scaled unevenly ends up even.
        public Tween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

        public Tween ScaleXTo(float to, float seconds) =>
            Of(node, static n => new(n.ScaleX), static (n, v) => n.ScaleX = v.X, new(to), seconds);

        public Tween ScaleYTo(float to, float seconds) =>
            Of(node, static n => new(n.ScaleY), static (n, v) => n.ScaleY = v.X, new(to), seconds);

        /// <summary>Turns through the whole difference, however many turns that is.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Of(node, static n => new(n.Rotation), static (n, v) => n.Rotation = v.X, new(degrees), seconds);

        /// <summary>A straight move with arcs of the given height on top.</summary>
        public Tween Jump(Vector2 to, float height, int jumps, float seconds, bool inWorld = false) =>
            new PropertyTween<Node>(node, node, inWorld ? GetWorld : GetLocal, inWorld ? SetWorld : SetLocal, Wide(to), seconds)
            {
                Curve = Ease.Linear,
                Detour = t => new(0, height * 4 * (t * jumps % 1) * (1 - t * jumps % 1)),
            };

        /// <param name="vibrato">Swings in a second.</param>
        /// <param name="randomness">Degrees by which a swing may miss the opposite of the one before.</param>
        public Tween Shake(float seconds, Vector2 strength, int vibrato = 10, float randomness = 90, bool fades = true) =>
            Wobble(node, GetLocal, SetLocal, seconds, strength, vibrato, randomness, fades);

        // The strength is the same for both axes, but each swing points along an angle, so width
        // and height change by different amounts.
        public Tween ShakeScale(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fades = true) =>
            Wobble(node, GetScale, SetScale, seconds, new(strength), vibrato, randomness, fades);
    }

    extension(Renderer renderer)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Of(renderer, static r => new(r.Alpha), static (r, v) => r.Alpha = v.X, new(alpha), seconds);

        // The colour's A is one of the four components, so opacity is tweened along with the hue.
        public Tween ColorTo(Color to, float seconds) =>
            Of(renderer, static r => Wide(r.Color), static (r, v) => r.Color = ToColor(v), Wide(to), seconds);
    }

    extension(Material material)
    {
        public Tween ColorRateTo(float to, float seconds) =>
            Of(material, static m => new(m.ColorRate), static (m, v) => m.ColorRate = v.X, new(to), seconds);

        public Tween ColorTo(Color to, float seconds) =>
            Of(material, static m => Wide(m.Color), static (m, v) => m.Color = ToColor(v), Wide(to), seconds);
    }

    public static Tween SizeTo(this SpriteRenderer renderer, Vector2 to, float seconds) =>
        Of(renderer, static r => Wide(r.Size), static (r, v) => r.Size = v.AsVector2(), Wide(to), seconds);

    /// <summary>
    /// The subject is passed a second time as a SceneObject, which is null for a subject of another
    /// kind.
    /// </summary>
    private static PropertyTween<T> Of<T>(T subject, Func<T, Vector4> get, Action<T, Vector4> set, Vector4 end, float seconds) =>
        new(subject, subject as SceneObject, get, set, end, seconds);

    /// <summary>
    /// The end is a relative zero, so the tween itself leads nowhere and the Detour makes all of
    /// the movement. The path is drawn from Dice once, when the tween is built, and the Detour only
    /// reads it.
    /// </summary>
    private static PropertyTween<Node> Wobble(
        Node node, Func<Node, Vector4> get, Action<Node, Vector4> set, float seconds,
        Vector2 strength, int vibrato, float randomness, bool fades)
    {
        // The first and last points stay zero, so that the shake starts and ends at rest; two
        // swings are the least that leave a point between them. Ten swings a second for 0.5
        // seconds give 5 swings and 6 points.
        int swings = Math.Max(2, (int)(vibrato * seconds));
        var points = new Vector2[swings + 1];
        float angle = 45 + Dice.Range(-randomness, randomness);
        // Half a turn leads to the opposite side, and the random part then misses it by up to the
        // given degrees.
        for (int i = 1; i < swings; i++, angle += 180 + Dice.Range(-randomness, randomness))
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // Fading with 5 swings gives the four inner points 1, 0.8, 0.6 and 0.4 of the
            // strength.
            points[i] = new Vector2(cos, sin) * strength * (fades ? 1 - (i - 1f) / swings : 1);
        }
        return new(node, node, get, set, Vector4.Zero, seconds)
        {
            IsRelative = true,
            Detour = t =>
            {
                // At a progress of 1 the product equals the number of swings, and the cap keeps i
                // + 1 inside the array. With 5 swings, 0.5 gives 2.5: swing 2, half done, which
                // OutQuad puts at 0.75 of the way.
                int i = Math.Min((int)(t * swings), swings - 1);
                return Vector2.Lerp(points[i], points[i + 1], Ease.OutQuad.At(t * swings - i));
            },
        };
    }

    private static Vector4 Wide(Vector2 v) => new(v, 0, 0);
    private static Vector4 Wide(Color c) => new(c.R, c.G, c.B, c.A);
    /// <summary>
    /// Must keep the component order of Wide(Color), or the channels would change places.
    /// </summary>
    private static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
    /// <summary>
    /// Each getter below belongs with the setter of the same space; reading local and writing world
    /// positions would make a node jump when its parent is not at the origin.
    /// </summary>
    private static Vector4 GetLocal(Node n) => Wide(n.LocalPosition);
    private static void SetLocal(Node n, Vector4 v) => n.LocalPosition = v.AsVector2();
    private static Vector4 GetWorld(Node n) => Wide(n.Position);
    private static void SetWorld(Node n, Vector4 v) => n.Position = v.AsVector2();
    private static Vector4 GetScale(Node n) => Wide(n.LocalScale);
    private static void SetScale(Node n, Vector4 v) => n.LocalScale = v.AsVector2();
}
