using System.Collections;
using System.Security.Cryptography;
using Quillon;

namespace Bonehall.Game;

/// <summary>
/// The loading scene: reads the save, starts the sound and the bridge to the host, and goes on to the game. A failed load is
/// final.
/// </summary>
public sealed class LoadControl : Behaviour
{
    public const string SceneName = "LoadScene";
    private const float StepSeconds = 0.1f, FadeSeconds = 0.4f;
    private const int TweenCapacity = 1250 + 780, PictureCount = 7;

    private static readonly string[] StepTexts = ["LOADING", "LOADING...DATA", "LOADING...ADS", "LOADING...SOUNDS"];

    private readonly List<SpriteRenderer> _imgList = [];
    private WebMediator _webMediator = null!;
    private Label _logTxt = null!;
    private Label _helpTxt = null!;
    private SpriteRenderer? _currentImg;

    /// <summary>
    /// What the way from the title's start to the museum waits by design, however fast the machine: a pause after each text,
    /// the museum's own among them, and the fade.
    /// </summary>
    public static TimeSpan FixedWaits => TimeSpan.FromSeconds((StepTexts.Length + 1) * (double)StepSeconds + FadeSeconds);

    public static void Build(Node root)
    {
        var load = root.Add<LoadControl>();
        root.Group("Sounds").Add<GameResourceSound>();
        load._webMediator = root.Group(nameof(WebMediator)).Add(new WebMediator
        {
            setting = new()
            {
                log_tag = "Bonehall",
                privacy_policy_url = Platform.Current.Settings.PrivacyPolicyUrl,
                object_name = nameof(WebMediator),
            },
        });
        for (int i = 0; i < PictureCount; i++)
            load._imgList.Add(root.Picture($"loading_{i}"));
        load._logTxt = root.Group("status").Paragraph(null, at: (0, -65), box: (176, 16));
        load._logTxt.FontSize = 2 * Font.NaturalSize;
        load._helpTxt = root.Group("help").Caption(null, at: (0, -118), width: 220);
        (load._helpTxt.Wraps, load._helpTxt.ReadsTags, load._helpTxt.Color) = (true, false, Hue.Bone3);
        load._helpTxt.Anchor = new(0.5f, 1);
        load.UpdateImg(0);
    }

    public void LoadData(Action? onComplete) => StartRoutine(DataSteps(onComplete));

    /// <summary>Shows that picture alone.</summary>
    public void UpdateImg(int idx)
    {
        foreach (var (i, image) in _imgList.Index())
            image.Node.SetActive(i == idx);
        _currentImg = _imgList.ElementAtOrDefault(idx) ?? _imgList.FirstOrDefault();
    }

    public void LoadSceneGame()
    {
        if (DataManager.Status == DataManagerStatus.SUCCESS)
            StartRoutine(EnterGame());
        else
        {
            (_logTxt.Text, _logTxt.Color) = ("LOAD FAILED...DATA", Constants.CLR_ERROR_DARK);
            _helpTxt.Text = string.Format(Utils.Localize("system_load_failed_where"),
                Platform.Current.DataFolder, Path.GetFileName(Platform.Current.LogFile));
        }
    }

    /// <summary>
    /// Nothing is written before the save has loaded, and nothing after a failed load: the files stay as they are for the
    /// player, or a later start, to look at.
    /// </summary>
    protected override void OnCreate()
    {
        var store = Platform.Current.Preferences;
        try
        {
            LoadRecords(store);
            DataManager.Instance.SaveEnable = true;
            DataManager.Status = DataManagerStatus.SUCCESS;
            store.ReleaseWrites();
            if (store.RestoredEarlierCopy)
                SaveNotices.Tell("system_save_restored");
            if (store.BeganAnew)
                SaveNotices.Tell("system_save_began_anew");
            if (Platform.Current.TakeLastSaveLost())
                SaveNotices.Tell("system_save_lost");
        }
        catch (Exception e)
        {
            Log.Exception(e);
            DataManager.Status = DataManagerStatus.FAILED;
            store.Refuse($"The save did not load, so nothing is written: {e.Message}");
        }
    }

    /// <summary>A save whose values prove unusable gives way to the good copy before it, if there is one.</summary>
    private static void LoadRecords(PreferenceStore store)
    {
        // No build writes a file without entries: in front of a good copy it is damage, not a new game.
        if (store.All.Count == 0)
            store.GiveUpForEarlierCopy("holds no entries");
        try
        {
            DataManager.Instance.Load(DataType.BASE);
        }
        catch (Exception e) when (e is CryptographicException or FormatException or InvalidDataException)
        {
            Log.Warning($"The save could not be loaded: {e.GetType().Name}: {e.Message}");
            if (!store.GiveUpForEarlierCopy("holds values that cannot be used")
                && !store.GiveUpForNewGame("holds values that cannot be used"))
                throw;
            DataManager.RemoveInstance();
            DataManager.Instance.Load(DataType.BASE);
        }
    }

    protected override void OnStart()
    {
        Tweens.Reserve(TweenCapacity);
        LoadData(LoadSceneGame);
    }

    private IEnumerator DataSteps(Action? onComplete)
    {
        for (int step = 0; step < StepTexts.Length; step++)
        {
            if (step == 1)
                Tweens.IgnoreTimeScaleByDefault = true;
            yield return ShowStep(StepTexts[step], step + 1);
        }
        Log.Guard(() => SoundManager.Instance.Init(GameResourceSound.Instance.BgmEtList, GameResourceSound.Instance.SoundEtList));
        Log.Guard(_webMediator.Install);
        onComplete?.Invoke();
    }

    private IEnumerator EnterGame()
    {
        yield return ShowStep("LOADING...MUSEUM", PictureCount - 2);
        var load = Scenes.Load(GameScene.Name);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);

        // The save's text and entries, the museum's builders and the loading's own work leave their garbage here; collected
        // while the loading screen stands still, it no longer interrupts the step that brings the museum in.
        GC.Collect();

        UpdateImg(PictureCount - 1);
        _logTxt.FadeTo(0, FadeSeconds);
        _currentImg?.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        load.AllowActivation = true;
    }

    private Wait ShowStep(string text, int picture)
    {
        _logTxt.Text = text;
        UpdateImg(picture);
        return Wait.Seconds(StepSeconds);
    }
}
