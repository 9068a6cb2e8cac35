using Quillon;

namespace Bonehall.Game;

/// <summary>The device's own interface: alerts, toasts, haptics, the store page and the way out to the home screen.</summary>
public class OSManager : IDisposable
{
    private static OSManager? _instance;

    static OSManager() => Runtime.Stopped += () => _instance = null;

    public enum DialogResult { YES, NO, RATED, REMIND, DECLINED, CLOSED }

    public static OSManager Instance => _instance ??= new AndroidOSManager();

    /// <summary>What a device without a variant of its own adds to its log lines.</summary>
    protected virtual string LogSuffix => "";

    public virtual void Dispose() => _instance = null;

    public virtual void OpenStore() { }

    public virtual void OpenStore(string appId) { }

    public virtual void ShowRateDialog(Behaviour? behaviour = null) { }

    public virtual void RunFeedback(FeedbackType type) { }

    public virtual void SetStatusBarEnable(bool isEnable) { }

    public virtual void GoHome() { }

    /// <summary>Dismissing it answers NO.</summary>
    public virtual void ShowDialog(string title, string msg, string yes, string no, Action<DialogResult>? callback = null)
    {
        SystemOverlay.Alert(new(title, msg, yes, no, callback));
        Log.Info($"ShowDialog{LogSuffix}: title: {title}, msg: {msg}");
    }

    /// <summary>Its one button answers NO, and so does dismissing it.</summary>
    public virtual void ShowMessage(string title, string msg, string ok, Action<DialogResult>? callback = null)
    {
        SystemOverlay.Alert(new(title, msg, null, ok, callback));
        Log.Info($"ShowMessage{LogSuffix}: title: {title}, msg: {msg}, {ok}");
    }

    public virtual void ShowToast(string msg) => Log.Info($"Toast: {msg}");

    public virtual void ShowShare(string msg, byte[]? tex) => Log.Info("Failed to share: this device has no share sheet.");

    /// <summary>Answers with a PNG file at the start of the next step.</summary>
    public void GetScreenShot(Action<byte[]> callback) =>
        Runtime.Post(() =>
            callback(Camera.Main.Capture(Camera.ScreenWidth, Camera.ScreenHeight, Camera.Main.HalfHeight, ImageFormat.Png)));

    public virtual void ShowPreloader()
    {
        SystemOverlay.Lock(true);
        Log.Info("ShowPreloader");
    }

    public virtual void HidePreloader()
    {
        SystemOverlay.Lock(false);
        Log.Info("HidePreloader");
    }

    /// <summary>The variant for a device that hosts the game in an activity, which the desktop program also does.</summary>
    public sealed class AndroidOSManager : OSManager
    {
        protected override string LogSuffix => "(Android)";

        public override void OpenStore() => OpenStore(Platform.Current.Settings.PackageId);

        public override void OpenStore(string appId) =>
            Links.Open($"{Platform.Current.Settings.StoreUrl.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(appId)}");

        public override void ShowRateDialog(Behaviour? behaviour = null) => OpenStore();

        public override void ShowToast(string msg)
        {
            WebMediator.ShowToast(msg);
            base.ShowToast(msg);
        }

        public override void RunFeedback(FeedbackType type)
        {
            if (DataManager.Status == DataManagerStatus.SUCCESS && DataManager.Instance.Game.IsVibration.Value)
                AndroidUtils.RunFeedback(type);
        }

        public override void GoHome() => WebMediator.GoHome();
    }
}
