using Bonehall.Engine;

namespace Bonehall.Desktop;

/// <summary>What a measuring tool is told of the window's loop, from inside it, on the loop's own thread.</summary>
public interface ILoopWatcher
{
    /// <summary>An update begins: window events are still to be handled, and then the step.</summary>
    void Updating();

    /// <summary>
    /// The step is over and the frame is about to be drawn, to a picture of the size given in the window's pixels; when that is
    /// not the game's own size, the frame is drawn off the screen first and scaled on its way to it.
    /// </summary>
    void Drawing(int pictureWidth, int pictureHeight);

    /// <summary>
    /// One draw call's quads, four vertices each, in the pixels of the target they are drawn to, from an atlas page of the size
    /// given.
    /// </summary>
    void Submitted(int pageWidth, int pageHeight, ReadOnlySpan<Vertex> vertices);

    /// <summary>The frame has been presented.</summary>
    void Presented();
}

/// <summary>The one place a watcher is installed. The game itself installs none, and then nothing is told.</summary>
public static class LoopWatch
{
    public static ILoopWatcher? Watcher { get; set; }
}
