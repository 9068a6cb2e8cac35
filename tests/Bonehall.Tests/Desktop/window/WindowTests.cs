namespace Bonehall.Tests;

[Trait("Speed", "Slow")]
public class WindowTests
{
    [Fact]
    public void TheStartButtonLeadsToTheGameAndTheWindowClosesCleanly()
    {
        using var window = new RealWindow();
        window.Open();
        int[] boot = window.Picture();
        window.Click(new(0, -104));

        string log = Path.Combine(window.Folder, "bonehall.log");
        RealWindow.Until(() => File.Exists(log) && File.ReadAllText(log).Contains("FixUI: Init completed."), "the game scene");
        RealWindow.Until(() => window.Picture().Zip(boot).Count(pixel => pixel.First != pixel.Second) > boot.Length / 2,
            "another picture");
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain("Error:", File.ReadAllText(log));
    }

    [Fact]
    public void ANewPlayerSkipsTheOpeningAndFollowsTheArrowsToTheFirstStrike()
    {
        // A game without a window shows where the arrows and the buttons are.
        Vector2 skip;
        List<(Vector2 Arrow, Vector2 Click)> steps = [];
        using (var rehearsal = new TestGame().BeginOpening())
        {
            skip = rehearsal.Wait(9).PointOf("opening_skip");
            rehearsal.SkipOpening();
            while (FirstSteps.Step < GameTutorial.StatusStep)
            {
                var click = rehearsal.AwaitStep();
                steps.Add((FirstSteps.Pointer!.Node.Position, click));
                rehearsal.FollowArrowsTo(FirstSteps.Step + 1);
            }
        }

        using var window = new RealWindow();
        window.Open();
        window.Click(new(0, -104));
        string log = Path.Combine(window.Folder, "bonehall.log");
        window.ClickUntil(skip, () => File.Exists(log) && File.ReadAllText(log).Contains("スキップ"), "the skip");
        foreach (var (i, (arrow, click)) in steps.Index())
        {
            RealWindow.Until(() => ShowsArrow(window, arrow), $"arrow {i + 1}");
            window.ClickUntil(click, () => !ShowsArrow(window, arrow), $"the end of step {i + 1}");
        }
        Assert.Equal(0, window.Close());

        using var saved = new TestGame { Folder = window.Folder };
        var data = saved.Records();
        Assert.Equal(GameTutorial.StatusStep, data.Game.TutorialId.Value);
        Assert.InRange(data.GoldAmount.Amount, 900, 999);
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
        Assert.All([window.RunAnother(("WAYLAND_DISPLAY", null)),
            window.RunAnother(("DISPLAY", null), ("WAYLAND_DISPLAY", null))], run =>
            Assert.Equal((1, "Bonehall could not open its window: it needs a display with OpenGL.\n"),
                (run.ExitCode, run.Errors)));
    }

    /// <summary>The settings are read while the window opens, and a file that cannot be read is still what the player is told.</summary>
    [Fact]
    public void AnUnreadableSettingsFileIsToldBeforeAWindowThatCannotOpen()
    {
        using var window = new RealWindow(hasOpenGl: false);
        Directory.CreateDirectory(window.Folder);
        File.WriteAllText(Path.Combine(window.Folder, SettingsFile.Name), "{\"TimeHost\": ");
        Assert.All([window.RunAnother(), window.RunAnother(("DISPLAY", null), ("WAYLAND_DISPLAY", null))], run =>
            Assert.Equal((1, $"Bonehall cannot read {Path.Combine(window.Folder, SettingsFile.Name)}"),
                (run.ExitCode, run.Errors.Split(':')[0])));
    }

    /// <summary>Wherever the arrow is in its bob, its golden shaft covers this patch.</summary>
    private static bool ShowsArrow(RealWindow window, Vector2 at)
    {
        const int Gold = 0xF7C23C;
        int[] picture = window.Picture();
        var (x, y) = ((int)(Camera.ScreenWidth / 2 + 2 * at.X), (int)(Camera.ScreenHeight / 2 - 2 * (at.Y + 2)));
        return Enumerable.Range(y - 2, 5)
            .All(row => (picture.ElementAtOrDefault(row * Camera.ScreenWidth + x) & 0xFFFFFF) == Gold);
    }
}
