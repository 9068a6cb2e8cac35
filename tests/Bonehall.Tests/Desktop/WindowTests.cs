namespace Bonehall.Tests;

[Trait("Speed", "Slow")]
public class WindowTests
{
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
        Assert.All([window.RunAnother(("WAYLAND_DISPLAY", null)), window.RunAnother(("DISPLAY", null), ("WAYLAND_DISPLAY", null))], run =>
            Assert.Equal((1, "Bonehall could not open its window: it needs a display with OpenGL.\n"), (run.ExitCode, run.Errors)));
    }
}
