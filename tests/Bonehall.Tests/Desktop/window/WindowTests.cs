namespace Bonehall.Tests;

[Trait("Speed", "Slow")]
public class WindowTests
{
    [Fact]
    public void TheStartButtonLeadsToTheGameAndTheWindowClosesCleanly()
    {
        using var window = new RealWindow();
        window.Open();
        // The title as it stands at the game's own size, which a window that is still taking its size does not show yet; a
        // click that comes before the title takes clicks is clicked again until the game begins to load.
        int[] boot = [];
        RealWindow.Until(() => (boot = window.Picture()).Length > 0, "the title at the game's size");
        string log = Path.Combine(window.Folder, "bonehall.log");
        window.ClickUntil(new(0, -104), () => File.Exists(log) && File.ReadAllText(log).Contains("WebMediator: Init completed."),
            "the game's start");

        RealWindow.Until(() => File.ReadAllText(log).Contains("FixUI: Init completed."), "the game scene");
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
        Assert.Equal((1, true, true), (second.ExitCode, second.Errors.Contains("already running"), second.ShowedMessage));
        Assert.Contains($"Warning: Bonehall did not start: Bonehall is already running on {window.Folder}.",
            File.ReadAllText(Path.Combine(window.Folder, "bonehall.log")));
        // Nothing answers its box: the signal alone ends it. The signal ends the box's own process first, and the game may
        // then end by the signal or return its refusal before that, whichever of its threads the system runs first.
        var ended = window.TerminateAnother();
        Assert.True(ended.ShowedMessage);
        Assert.Contains(ended.ExitCode, new[] { 143, 1 });
        Assert.Equal(0, window.Signal("TERM"));
    }

    [Fact]
    public void WithoutADisplayOrOpenGlItSaysSoAndFails()
    {
        using var window = new RealWindow(hasOpenGl: false);
        Assert.Equal([(1, "Bonehall could not open its window: it needs a display with OpenGL.\n", true),
            (1, "Bonehall could not open its window: it needs a display with OpenGL.\n", false)],
            [window.RunAnother(("WAYLAND_DISPLAY", null)), window.RunAnother(("DISPLAY", null), ("WAYLAND_DISPLAY", null))]);
    }

    /// <summary>The settings are read while the window opens, and a file that cannot be read is still what the player is told.</summary>
    [Fact]
    public void AnUnreadableSettingsFileIsToldBeforeAWindowThatCannotOpen()
    {
        using var window = new RealWindow(hasOpenGl: false);
        Directory.CreateDirectory(window.Folder);
        File.WriteAllText(Path.Combine(window.Folder, SettingsFile.Name), "{\"TimeHost\": ");
        string told = $"Bonehall cannot read {Path.Combine(window.Folder, SettingsFile.Name)}";
        Assert.Equal([(1, told, true), (1, told, false)],
            new[] { window.RunAnother(), window.RunAnother(("DISPLAY", null), ("WAYLAND_DISPLAY", null)) }.Select(run => (run.ExitCode, run.Errors.Split(':')[0], run.ShowedMessage)));
        Assert.Contains($"Warning: Bonehall did not start: {told}", File.ReadAllText(Path.Combine(window.Folder, "bonehall.log")));
    }

    /// <summary>
    /// A 768-line screen leaves room for a window of 688 lines, smaller than the game's own size: every frame is drawn off the
    /// screen and scaled into it. Widened, the window shows the same picture between black bars, and nothing else is left there.
    /// </summary>
    [Fact]
    public void OnAShortScreenThePictureIsScaledIntoTheWindowAndLetterboxed()
    {
        using var window = new RealWindow(screen: "1280x768");
        window.Open();
        Assert.Equal((387, 688), (window.Shot().Width, window.Shot().Height));
        RealWindow.Until(() => window.Shot().Pixels.Distinct().Count() > 50, "the scaled picture");

        // Too wide for 9:16 either way, the picture keeps the window's height and is centred.
        foreach (var (width, height, left, right) in new[] { (700, 688, 156, 543), (500, 500, 109, 390) })
        {
            window.Resize(width, height);
            RealWindow.Until(() =>
            {
                var shot = window.Shot();
                if ((shot.Width, shot.Height) != (width, height))
                    return false;
                var inside = new HashSet<int>();
                bool isBarBlack = true;
                for (int y = 0; y < height; y++)
                {
                    for (int x = 0; x < width; x++)
                    {
                        int rgb = shot.Pixels[y * width + x] & 0xFFFFFF;
                        if (x >= left && x < right)
                            inside.Add(rgb);
                        else
                            isBarBlack &= rgb == 0;
                    }
                }
                return isBarBlack && inside.Count > 50;
            }, $"the picture between black bars in {width} x {height}");
        }
        Assert.Equal(0, window.Close());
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
