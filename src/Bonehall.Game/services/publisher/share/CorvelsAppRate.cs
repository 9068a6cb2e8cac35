/*
 * Logs when the app comes back to the front or a rating is asked for, and keeps the isPause and
 * isFocus flags in step with the pause and focus events.
 */
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>The framework's prompt for a rating. No platform of this edition has a dialog for it, so it only logs.</summary>
public sealed class CorvelsAppRate : AppWatcher<CorvelsAppRate>
{
    public const int DaysUntilPrompt = 0, UsesUntilPrompt = 4, SignificantEventsUntilPrompt = 1, TimeBeforeReminding = 1;
    public const bool DebugMode = false;

    private static bool isPCEditor;

    public static string APPID => Platform.Current.Settings.AppIdIos;

    public static void Init() => isPCEditor = !Platform.Current.IsMobile;

    public static void ShowRateApp()
    {
        if (Platform.Current.Kind == DeviceKind.Android)
            Log.Warning("Show RateApp");
    }

    public static void AppGoesToBackground(bool isInBackground)
    {
        // Off mobile this logs only after Init has set isPCEditor.
        if (isPCEditor || Platform.Current.Kind == DeviceKind.Android)
            Log.Info("AppGoesToBackground");
    }

    protected override void Write(string line) => Log.Warning(line);

    protected override void OnAppPause(bool paused)
    {
        base.OnAppPause(paused);
        if (!paused)
            AppGoesToBackground(false);
        (isPause, isFocus) = (true, isFocus || paused);
    }

    protected override void OnAppFocus(bool focused)
    {
        base.OnAppFocus(focused);
        if (focused)
            AppGoesToBackground(false);
        // Gaining focus clears both flags; losing it keeps isPause and copies it to isFocus. After
        // a pause both are true, and the next gain of focus makes both false.
        isFocus = isPause = isPause && !focused;
    }
}
