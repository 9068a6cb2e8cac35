using Bonehall.Desktop;

namespace Bonehall.Playtest;

/// <summary>Writes a save through the real records. It runs with the engine and the platform up, but no scene.</summary>
public delegate void SavePreset();

/// <summary>
/// The real game without a window, in a temporary folder and on a clock of its own. An unexpected logged error throws.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("bonehall-");
    private PlayerFolder? _player;

    // The backend as installed, over the real one, whose worker is waited for at each step even behind a test's own wrapper.
    private TestBackend? _backend;
    private int _launches;

    public ManualClock Clock { get; init; } = new();

    public RecordedLog Log { get; } = new();

    public long Seed { get; init; } = 1;

    public GameSettings Settings { get; set; } = new();

    public IFrameEncoder? FrameEncoder { get; init; }

    /// <summary>Switched to once the game scene is up.</summary>
    public string? Language { get; init; }

    /// <summary>Lets a test put its own stand-ins in place of the desktop's services.</summary>
    public Func<Platform, Platform> AdaptPlatform { get; set; } = platform => platform;

    /// <summary>Otherwise a new game is entered at the first step of the tutorial, without the bag of gold.</summary>
    public bool PlaysOpening { get; set; }

    public string Clipboard { get; set; } = "";

    /// <summary>The player's folder.</summary>
    public string Folder { get => field ??= Path.Combine(_home.FullName, PlayerFolder.Name); init; }

    /// <summary>The names of the clips that have been started, the latest last.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The links that the game has asked the system to open.</summary>
    public List<string> Opened { get; } = [];

    public bool IsMinimised { get; private set; }

    /// <summary>Looks at every step for saved state that changed unseen.</summary>
    public UnseenChanges? SaveWatch { get; set; }

    /// <summary>Starts the game and plays up to the game scene.</summary>
    public static TestGame Start(SavePreset? save = null) => new TestGame().Prepare(save).Enter();

    /// <summary>The engine and the platform alone, with no scene and nothing loaded.</summary>
    public static TestGame Bare() => new TestGame().Power();

    public TestGame Prepare(SavePreset? save)
    {
        if (save == null)
            return this;
        Power();
        save();
        return Kill();
    }

    /// <summary>Starts the engine and installs the platform.</summary>
    public TestGame Power()
    {
        Kill();
        Engine.Log.Sink = Log;
        _player = new PlayerFolder(Folder);
        var host = new Host(BonehallWindow.ContentFolder, Clock, Seed + _launches++) { ReadClipboard = () => Clipboard };
        Runtime.Start(host with { FrameEncoder = FrameEncoder ?? host.FrameEncoder });
        Audio.Started += playback => Heard.Add(playback.Clip.Name);
        var services = new TestServices();
        var platform = DesktopPlatform.Create(_player, Settings, () => Runtime.Post(() => Minimise()), services);
        platform = platform with { OpenLink = NoteLink };
        _backend = services.Backend;
        Platform.Install(AdaptPlatform(platform));
        return this;
    }

    /// <summary>Starts the program and stops at its first scene.</summary>
    public TestGame Launch()
    {
        Power();
        GameApp.Start(Platform.Current);
        return WaitUntil(() => Scenes.Current != null);
    }

    /// <summary>Starts the program and goes through to the game scene.</summary>
    public TestGame Enter()
    {
        Launch().Click("start").WaitUntil(() => DataManager.Status == DataManagerStatus.SUCCESS);
        if (!PlaysOpening && DataManager.Instance.Game.TutorialId is { Value: <= 0 } step)
            step.Value = GameTutorial.CatchStep;
        WaitUntil(() => Scenes.Current == GameScene.Name);
        if (Language != null)
            Localization.Use(Language);
        return Step();
    }

    /// <summary>Closes the window as a player would.</summary>
    public TestGame Quit()
    {
        if (_player != null && Runtime.IsRunning)
            Runtime.Quit();
        return Kill();
    }

    /// <summary>Ends the program without warning; only what was saved before remains.</summary>
    public TestGame Kill()
    {
        if (_player != null)
            Runtime.Stop();
        _player?.Dispose();
        (_player, IsMinimised) = (null, false);
        Log.ThrowOnErrors();
        return this;
    }

    public TestGame Restart(double secondsAway = 0)
    {
        Quit();
        Clock.Now += TimeSpan.FromSeconds(secondsAway);
        return Enter();
    }

    public TestGame Minimise() => SetMinimised(true);

    public TestGame Restore() => SetMinimised(false);

    public TestGame ExpectError(string text)
    {
        Log.Expected.Add(text);
        return this;
    }

    public TestGame Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(Engine.Clock.Step);
            // The backend's work is done by the step after a call, as fast as a folder can, whether the call came from the
            // game or the test; a share that hangs is a test's own choice.
            SettleBackend();
            if (!IsMinimised)
                Runtime.Step();
            SettleBackend();
            Log.ThrowOnErrors();
            SaveWatch?.Step();
        }
        return this;
    }

    public TestGame Wait(double seconds) => Step((int)Math.Ceiling(seconds * Engine.Clock.StepsPerSecond - 1e-6));

    public TestGame WaitUntil(Func<bool> condition, double limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += Engine.Clock.Step)
        {
            if (waited > limit)
                throw new PlaytestException($"Waited {limit} s in vain for {what}");
            Step();
        }
        return this;
    }

    public void Dispose()
    {
        try
        {
            Kill();
        }
        finally
        {
            if (Directory.Exists(_home.FullName))
                _home.Delete(recursive: true);
        }
    }

    private void SettleBackend() => _backend?.Settle();

    private bool NoteLink(Uri link)
    {
        Opened.Add(link.AbsoluteUri);
        return true;
    }

    private TestGame SetMinimised(bool minimised)
    {
        if (minimised != IsMinimised)
            Runtime.SetBackground(IsMinimised = minimised);
        return this;
    }
}
