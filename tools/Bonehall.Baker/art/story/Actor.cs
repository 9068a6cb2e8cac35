/*
 * Builds the timeline of one picture as lists of timed keys for sprite, place, scale and alpha.
 * The chained methods come down to Show for sprites and Channel.Change for the rest, which starts
 * from the last value it holds. That is why changes to one property must be given in order of
 * time.
 */
namespace Bonehall.Baker;

/// <summary>One picture in a shot of a <see cref="Storyboard"/>. Orders of one kind are given in the order of time.</summary>
public sealed class Actor(int slot, double from, double to, string sprite, Vector2 at)
{
    private const int HopKeys = 8;

    public int Slot => slot;

    public double To => to;

    public List<(double Time, string Sprite)> Sprites { get; } = [(from, sprite)];

    public Channel<Vector2> Places { get; } = new(from, at);

    public Channel<Vector2> Scales { get; } = new(from, Vector2.One);

    public Channel<double> Alphas { get; } = new(from, 1);

    public Actor Show(double time, string next)
    {
        // Dropping the keys from this time on lets a later Show cut off a loop that Play has laid
        // out up to the end.
        Sprites.RemoveAll(key => key.Time >= time);
        Sprites.Add((time, next));
        return this;
    }

    /// <summary>Loops until the next change of sprite.</summary>
    public Actor Play(double time, Flipbook book)
    {
        // The step reads the current frame's seconds before i moves on: frames of 0.2 and 0.3 from
        // time 1 show at 1, 1.2 and 1.5. The loop ends only if the book's seconds add up to more
        // than zero.
        for (int i = 0; time < to; time += book.Frames[i++ % book.Frames.Length].Seconds)
            Show(time, book.Frames[i % book.Frames.Length].Sprite);
        return this;
    }

    public Actor Move(double start, double end, double x, double y)
    {
        Places.Change(start, end, new((float)x, (float)y));
        return this;
    }

    public Actor Hop(double start, double end, double x, double y, double height)
    {
        // Read before the loop, as each Move changes Last. The lift is a parabola: 0.4375 of
        // height at t = 1/8, all of it at t = 0.5.
        var last = Places.Last;
        for (double i = 1; i <= HopKeys; i++)
        {
            double t = i / HopKeys;
            Move(double.Lerp(start, end, (i - 1) / HopKeys), double.Lerp(start, end, t), double.Lerp(last.X, x, t),
                double.Lerp(last.Y, y, t) - height * 4 * t * (1 - t));
        }
        return this;
    }

    /// <summary>Hops on the spot, again and again.</summary>
    public Actor Bounce(double start, double seconds, double height, double rest = 0)
    {
        // A hop that would end after the actor's time is not begun.
        for (var spot = Places.Last; start + seconds <= to; start += seconds + rest)
            Hop(start, start + seconds, spot.X, spot.Y, height);
        return this;
    }

    public Actor Fade(double start, double end, double alpha)
    {
        Alphas.Change(start, end, alpha);
        return this;
    }

    /// <summary>
    /// Has to come before other fades, since Change moves its time up to the last key.
    /// </summary>
    public Actor Alpha(double alpha) => Fade(from, from, alpha);

    /// <summary>Is not seen until it fades in.</summary>
    public Actor Appear(double start, double seconds = 0) => Alpha(0).Fade(start, start + seconds, 1);

    public Actor Vanish(double start, double seconds = 0) => Fade(start, start + seconds, 0);

    public Actor Scale(double start, double end, double x, double y)
    {
        Scales.Change(start, end, new((float)x, (float)y));
        return this;
    }

    public Actor Pop(double time) =>
        Appear(time).Scale(time, time, 0.3, 0.3).Scale(time, time + 0.1, 1.25, 1.25).Scale(time + 0.1, time + 0.18, 1, 1);

    public Actor Turn(double time) => Scale(time, time, -Scales.Last.X, 1);

    public Actor Mirrored() => Turn(from);

    /// <summary>The keys of one property, which holds its value between the changes.</summary>
    public sealed class Channel<T>(double start, T first)
    {
        private readonly List<(double Time, T Value)> _keys = [(start, first)];

        public T Last => _keys[^1].Value;

        public void Change(double begin, double end, T value)
        {
            // Keeps the times from running backwards. The first new key repeats the old value to
            // hold it until then: Change(2, 3, b) after (0, a) gives (0, a), (2, a), (3, b).
            begin = Math.Max(begin, _keys[^1].Time);
            _keys.AddRange((begin, Last), (Math.Max(begin, end), value));
        }

        /// <summary>
        /// Keys past the end are pulled back to it, and the last value closes the list there.
        /// </summary>
        public IEnumerable<(double Time, T Value)> Until(double end) =>
            [.. _keys.Select(key => (Math.Min(key.Time, end), key.Value)), (end, Last)];
    }
}
