/*
 * Keeps an upright rectangle as four edges, with y growing upward, and answers overlap,
 * containment and nearest-border questions about it. Set turns a position, pivot and size into
 * rounded edges, and the tests read those edges directly. The two corner arrays are built on first
 * request and then kept, so after Set or a change to an edge a caller must pass reset to get
 * current corners.
 */
namespace Quillon;

public static partial class Utils
{
    /// <summary>An upright rectangle by its four edges.</summary>
    public sealed class Corner
    {
        /// <summary>
        /// Added on both sides of each axis, so the surround is 0.1 wider and 0.02 taller than the
        /// rectangle.
        /// </summary>
        private static readonly Vector2 Surround = new(0.05f, 0.01f);

        public float left, right, top, bottom;
        public Vector2[]? vertexs, surround_vertexs;

        public Corner(Vector2 center = default, Vector2 size = default) : this(center, new(0.5f), size)
        {
        }

        public Corner(Vector2 center, Vector2 pivot, Vector2 size) => Set(center, pivot, size);

        public void Set(Vector2 center, Vector2 pivot, Vector2 size)
        {
            // The pivot is the share of the size lying left of and below center: 0.5 centres the
            // rectangle, 0 makes center its lower left corner. Each edge is rounded by itself, so
            // a width of 0.25 around 0 gives -0.12 and 0.12, 0.24 in all.
            var (min, max) = (Ceil3rd(center - pivot * size), Ceil3rd(center + (Vector2.One - pivot) * size));
            (left, bottom, right, top) = (min.X, min.Y, max.X, max.Y);
        }

        /// <summary>
        /// Two opposite corners are enough because both rectangles are upright; shared edges count
        /// as inside.
        /// </summary>
        public bool FitIn(Corner other) =>
            OverlapPoint(new(other.left, other.bottom)) && OverlapPoint(new(other.right, other.top));

        /// <summary>Whether this reaches into the other by that share of its size, from every side.</summary>
        public bool FitIn(Corner other, float yield)
        {
            // With other spanning 0 to 10 and a yield of 0.2, x is 2: left may be at most 8 and
            // right must be at least 2.
            float x = yield * (other.right - other.left), y = yield * (other.top - other.bottom);
            return top >= other.bottom + y && bottom <= other.top - y && left <= other.right - x && right >= other.left + x;
        }

        /// <summary>
        /// Strict comparisons, so rectangles that only touch do not overlap, whereas OverlapPoint
        /// accepts a point on the edge.
        /// </summary>
        public bool Overlap(Corner other) => left < other.right && right > other.left && bottom < other.top && top > other.bottom;

        public bool OverlapPoint(Vector2 point) => point.X >= left && point.X <= right && point.Y >= bottom && point.Y <= top;

        /// <summary>Top left, top right, bottom left, bottom right.</summary>
        public Vector2[] GetVertex(bool reset = false) => vertexs = reset || vertexs == null ? Vertices(Vector2.Zero) : vertexs;

        public Vector2[] GetSurroundVertex(bool reset = false) =>
            surround_vertexs = reset || surround_vertexs == null ? Vertices(Surround) : surround_vertexs;

        /// <summary>The nearest point on the four sides.</summary>
        public Vector2 Nearest(Vector2 point)
        {
            // Built anew rather than taken from the kept array, so the current edges count.
            var v = Vertices(Vector2.Zero);
            // The pairs index the corners as top, bottom, left and right side. Distances are cut
            // to thousandths, so 0.1234 and 0.1239 tie at 123 and the earlier side wins.
            return Ceil3rd(new[] { (0, 1), (2, 3), (0, 2), (1, 3) }
                .Select(side => Utils.Nearest(v[side.Item1], v[side.Item2], point))
                .Select(pos => new ShortestCoord(pos, (int)(Vector2.Distance(pos, point) * 1000)))
                .MinBy(coord => coord.dis).pos);
        }

        private Vector2[] Vertices(Vector2 grow) =>
        [
            new(left - grow.X, top + grow.Y), new(right + grow.X, top + grow.Y),
            new(left - grow.X, bottom - grow.Y), new(right + grow.X, bottom - grow.Y),
        ];

        /// <param name="dis">Thousandths of a unit.</param>
        public readonly record struct ShortestCoord(Vector2 pos, int dis);
    }
}
