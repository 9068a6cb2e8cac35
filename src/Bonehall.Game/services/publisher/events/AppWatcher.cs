namespace com.vorlix.corvels;

/// <summary>A singleton that keeps, and logs, whether the app is paused and whether it has the focus.</summary>
public abstract class AppWatcher<T> : SingletonMono<T> where T : AppWatcher<T>, new()
{
    protected bool isPause, isFocus;

    protected override void OnAppPause(bool paused)
    {
        isPause = paused;
        Note("pause");
    }

    protected override void OnAppFocus(bool focused)
    {
        isFocus = focused;
        Note("focus");
    }

    protected virtual void Write(string line) => Log.Info(line);

    private void Note(string notice) => Write($"[{typeof(T).Name}] {notice}: isPause {isPause}, isFocus {isFocus}");
}
