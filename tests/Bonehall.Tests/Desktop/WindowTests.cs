/*
 * Runs the real program in a window and judges it from outside, by its picture, log, error output
 * and exit code.
 */
namespace Bonehall.Tests;

[Trait("Speed", "Slow")]
public class WindowTests
{
    [Fact]
    public void TheStartButtonLeadsToTheGameAndTheWindowClosesCleanly()
    {
        using var window = new RealWindow();
        window.Open();
        // The picture is taken before the click, as the later check needs more than half of its
        // pixels to have changed.
        int[] boot = window.Picture();
        window.Click(new(0, -104));

        string log = Path.Combine(window.Folder, "bonehall.log");
        RealWindow.Until(() => File.Exists(log) && File.ReadAllText(log).Contains("FixUI: Init completed."), "the game scene");
        RealWindow.Until(() => window.Picture().Zip(boot).Count(pixel => pixel.First != pixel.Second) > boot.Length / 2, "another picture");
        Assert.Equal(0, window.Close());
        // The log is read again after closing, so errors during the shutdown count too.
        Assert.DoesNotContain("Error:", File.ReadAllText(log));
    }

    [Fact]
    public void ASecondCopyIsRefusedAndASignalEndsTheFirstCleanly()
    {
        using var window = new RealWindow();
        window.Open();
        var second = window.RunAnother();
        Assert.Equal((1, true), (second.ExitCode, second.Errors.Contains("already running")));
        Assert.Equal(0, window.Signal("TERM"));
    }

    [Fact]
    public void WithoutADisplayOrOpenGlItSaysSoAndFails()
    {
        using var window = new RealWindow(hasOpenGl: false);
        // One run loses only the Wayland display, the other both displays; each must end with the
        // same message and code 1.
        Assert.All([window.RunAnother(("WAYLAND_DISPLAY", null)), window.RunAnother(("DISPLAY", null), ("WAYLAND_DISPLAY", null))], run =>
            Assert.Equal((1, "Bonehall could not open its window: it needs a display with OpenGL.\n"), (run.ExitCode, run.Errors)));
    }
}
