using System.Security.Cryptography;
using System.Text.Json;

namespace Bonehall.Game;

/// <summary>Starts the game on a running engine.</summary>
public static class GameApp
{
    private const string SampleLayout =
        """{"Parts":[{"Position":{"X":1,"Y":2},"Order":0,"ParentWire":0}],"Fragments":[{"X":1,"Y":2}],"HasChain":false}""";

    public static string Version { get; } = typeof(GameApp).Assembly.GetName().Version!.ToString(3);

    /// <summary>The types read from the content's JSON files, in the order in which a start first needs them.</summary>
    internal static readonly Type[] ContentTypes =
        [typeof(com.vorlix.corvels.ScriptableCVADConfig), typeof(FossilMaster), typeof(AchievementMaster), typeof(FossilLayout),
            typeof(MapLayout[])];

    /// <summary>
    /// Builds the JSON readers of the content and the character tables of world text on another thread while the window
    /// opens. Each takes milliseconds to tens of them at its first use, which would otherwise fall in the first frames.
    /// </summary>
    public static Task Prepare() => Task.WhenAll(Task.Run(WarmCiphers), Task.Run(() =>
    {
        // As the first read would: it fixes the options and gives them the reflection-based reader.
        Assets.JsonOptions.MakeReadOnly(populateMissingResolver: true);
        foreach (var type in ContentTypes)
            Assets.JsonOptions.GetTypeInfo(type);
        // A skeleton's layout is the first content the museum reads as it is built: one read of a made-up one readies its
        // reader's code.
        JsonSerializer.Deserialize<FossilLayout>(SampleLayout, Assets.JsonOptions);
        // The tables of world text's characters, which the game scene is the first to draw.
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(WorldTextMaster).TypeHandle);
    }));

    /// <summary>
    /// The title's first check of the save derives its keys and encrypts a key: here the system's cipher library is loaded and
    /// started on made-up values, which leaves no trace in the game.
    /// </summary>
    private static void WarmCiphers()
    {
        byte[] stream = Rfc2898DeriveBytes.Pbkdf2("warm", new byte[8], 1, HashAlgorithmName.SHA1, 48);
        using var aes = Aes.Create();
        aes.Key = stream[..32];
        _ = aes.DecryptCbc(aes.EncryptCbc(stream[..16], stream[32..]), stream[32..]);
    }

    public static void Start(Platform platform)
    {
        Platform.Install(platform);
        // Until the loading scene has read the save whole, what the title stores stays in memory.
        platform.Preferences.HoldWrites();
        SaveNotices.Reset();
        ReportFailedSaves(platform.Preferences);
        EncPlayerPrefs.RefuseUnderOtherKeys();
        Camera.Main.Background = Hue.Ink0;
        Scenes.Register(BootStart.SceneName, BootStart.Build);
        Scenes.Register(LoadControl.SceneName, LoadControl.Build);
        Scenes.Register(GameScene.Name, GameScene.Build);
        Scenes.Load(BootStart.SceneName);
    }

    private static void ReportFailedSaves(PreferenceStore preferences)
    {
        var post = Runtime.Mailbox();
        string? logged = null;
        preferences.WriteFailed += failure =>
        {
            // Logged at once on the writer's thread: a game that is minimised or closing shows nothing, but the log keeps the
            // cause. A run of failures for one cause is one line, and the line of the recovery counts them.
            string line = $"The save could not be written ({failure.Reason}): {failure.Cause.GetType().Name}: {failure.Cause.Message}";
            if (line != logged)
                Log.Warning(logged = line);
            post(() => SaveNotices.TellFailure(failure.Reason switch
            {
                PreferenceFailure.Full => "system_save_failed",
                PreferenceFailure.NotWritable => "system_save_failed_locked",
                PreferenceFailure.Blocked => "system_save_failed_blocked",
                PreferenceFailure.Gone => "system_save_failed_gone",
                _ => "system_save_failed_other",
            }));
        };
        preferences.WriteRecovered += () =>
        {
            logged = null;
            post(SaveNotices.Recovered);
        };
    }
}
