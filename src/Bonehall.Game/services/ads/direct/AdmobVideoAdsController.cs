/*
 * Takes one video client through loading, showing and back to idle. Show plays a ready video;
 * otherwise it reserves the show, starts a load and sets a time-out, and OnLoaded calls Show again
 * with the stored callbacks. A result, a failed load and the time-out all end in CancelShow, which
 * drops the reservation and reports to the caller.
 */
namespace Bonehall.Game;

/// <summary>
/// Reward videos from an advertising client. A show that finds no video loads one, and waits for it until the time-out.
/// </summary>
public sealed class AdmobVideoAdsController : VideoAdsController
{
    private readonly IVideoAdClient client;
    private Status status;
    private bool _isShowReserved;
    private Tween? _timeoutTw;

    private AdmobVideoAdsController(IVideoAdClient client) => this.client = client;

    private enum Status { Idle, Loading, Loaded, Showing }

    public static AdmobVideoAdsController Create(IVideoAdClient client) => new(client);

    public override bool Init()
    {
        if (Enable && !client.IsInitialized)
            client.Initialize(error => Note(error == null ? "init" : $"failed to init {error}"));
        return Enable;
    }

    public override bool IsReady() => Enable && client.IsReady;

    public override void PreCache()
    {
        // Only Idle starts a load, so a reserved show joins one that is already running.
        if (!Enable || status != Status.Idle)
            return;
        status = Status.Loading;
        client.Load(OnLoaded);
        Note("preCache");
    }

    /// <summary>
    /// False does not mean that the show is over: a reserved one returns it too, and its callbacks
    /// come later.
    /// </summary>
    public override bool Show(Action? onStart, Action<bool>? onClosed)
    {
        if (!base.Show(onStart, onClosed))
            return false;
        _timeoutTw?.Kill();
        _isShowReserved = !IsReady();
        if (_isShowReserved)
        {
            Note("show (not is ready)");
            PreCache();
            _timeoutTw = Tween.Delay(Timeout, CancelShow).OnRealTime();
            return false;
        }
        Note("show");
        status = Status.Showing;
        client.Show(OnShown);
        RunOnStart();
        return true;
    }

    /// <summary>
    /// Can be repeated, since RunOnClosed clears the callback before calling it. A load under way
    /// goes on, and its video is kept for a later Show.
    /// </summary>
    public override void CancelShow()
    {
        _isShowReserved = false;
        _timeoutTw?.Kill();
        RunOnClosed();
    }

    private static void Note(string line) => Log.Info($"AdmobVideoAdsController: {line}");

    private void OnLoaded(string? error)
    {
        // Set before CheckReserved, because a reserved show moves the status on to Showing.
        status = error == null ? Status.Loaded : Status.Idle;
        if (error == null)
            CheckReserved();
        OnUpdateIsReady(IsReady());
        if (error != null)
            CancelShow();
        Note(error == null ? "rewardedAds loaded" : $"failed to load RewardedAds: {error}");
    }

    private void OnShown(VideoAdResult result)
    {
        status = Status.Idle;
        // Set before CancelShow, whose RunOnClosed passes the flag on and clears it.
        isReward = result == VideoAdResult.Finished;
        if (!isReward)
            OnUpdateIsReady(IsReady());
        Note($"ads finished with result: {result}");
        CancelShow();
        Note("closed");
    }

    private void CheckReserved()
    {
        if (_isShowReserved)
            Show(onStart, onClosed);
    }
}
