namespace com.vorlix.corvels;

/// <summary>Saves the framework's preferences when the app quits or goes to the background.</summary>
public sealed class XPlayerPrefsAppListener : AppWatcher<XPlayerPrefsAppListener>
{
    public void Init() => XPlayerPrefs.Init();

    public void NormalSave() => XPlayerPrefs.Save();

    /// <summary>Asking for the instance is all it takes.</summary>
    public void HookListener() { }

    protected override void OnStart() => Init();

    protected override void OnAppQuit() => NormalSave();

    protected override void OnAppFocus(bool focused)
    {
        base.OnAppFocus(focused);
        if (!focused && isPause)
            NormalSave();
    }
}
