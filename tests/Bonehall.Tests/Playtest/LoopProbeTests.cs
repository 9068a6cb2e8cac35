/*
 * Drives a LoopProbe by hand, without a game loop. Frame makes the four calls of one frame in
 * order while the probe works through Script alongside. The two share isOpen, which Frame sets and
 * the condition timed by the probe reads.
 */
namespace Bonehall.Tests;

public class LoopProbeTests
{
    /// <summary>Corners going round a quad from <paramref name="first"/> to the opposite one, as the draw list lays them.</summary>
    private static Engine.Vertex[] Quad((float X, float Y) first, (float X, float Y) opposite, (float U, float V) uvFirst,
        (float U, float V) uvOpposite) =>
    [
        new(new(first.X, first.Y), 0, 0, new(uvFirst.U, uvFirst.V)),
        new(new(opposite.X, first.Y), 0, 0, new(uvOpposite.U, uvFirst.V)),
        new(new(opposite.X, opposite.Y), 0, 0, new(uvOpposite.U, uvOpposite.V)),
        new(new(first.X, opposite.Y), 0, 0, new(uvFirst.U, uvOpposite.V)),
    ];

    [Fact]
    public void TheBusiestFrameIsKeptInWholePixelsAndAnOpeningEndsAtItsFirstFrame()
    {
        bool isOpen = false;
        var probe = new LoopProbe(Script) { IsRecording = true, KeepsBusiestQuads = true };
        var plain = Quad((0, 0), (10, 20), (0, 0), (0.5f, 0.25f));
        // The corners run right to left and bottom to top: x from 503.2 to 513 becomes 503 with
        // width 10, and u from 0 to 0.25 of a 64 pixel texture becomes 16 pixels from 0.
        var mirrored = Quad((513, 912), (503.2f, 900), (0.25f, 1), (0, 0.5f));

        Frame(plain);
        Frame([.. plain, .. mirrored], opensNow: true);
        Assert.Null(probe.OpeningMilliseconds);
        Frame(mirrored);

        Assert.Equal([1, 2, 1], probe.Frames.Select(frame => frame.Quads));
        Assert.Equal(
            [new PixelQuad(0, 0, 10, 20, 0, 0, 32, 16), new PixelQuad(503, 900, 10, 12, 0, 32, 16, 32)],
            probe.BusiestQuads.ToArray());
        Assert.All(probe.Frames, frame => Assert.True(frame.Start <= frame.DrawStart && frame.DrawStart <= frame.End));
        Assert.Equal(3, probe.Steps.Count);

        // The click came in the second frame's update and showed in the third: the opening spans the two.
        var (second, third) = (probe.Frames[1], probe.Frames[2]);
        double opening = probe.OpeningMilliseconds!.Value;
        // The click's own moment is not at hand, only that it lies between the second frame's
        // start and its drawing, hence a range.
        Assert.InRange(opening, Ticks.Milliseconds(second.DrawStart, third.End), Ticks.Milliseconds(second.Start, third.End));

        IEnumerable<object?> Script(LoopProbe probe)
        {
            yield return null;
            probe.TimeOpening(() => isOpen);
            yield return null;
        }

        void Frame(Engine.Vertex[] vertices, bool opensNow = false)
        {
            probe.Updating();
            probe.Drawing(513, 912);
            probe.Submitted(64, 64, vertices);
            probe.Presented();
            // Set only after Presented, so the second frame still ends with nothing open and the
            // third is the first to show it.
            isOpen |= opensNow;
        }
    }
}
