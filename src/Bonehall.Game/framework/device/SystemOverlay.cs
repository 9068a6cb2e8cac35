using DialogResult = Bonehall.Game.OSManager.DialogResult;

namespace Bonehall.Game;

/// <summary>A question or a message for the player.</summary>
/// <param name="Yes">Null for a message, which has only the other button.</param>
public sealed record AlertRequest(string Title, string Message, string? Yes, string No, Action<DialogResult>? Callback);

/// <summary>
/// Toasts and alerts, above everything and across scenes. Each kind queues. An alert freezes the game behind it, so nothing here
/// leans on updates or tweens.
/// </summary>
public sealed partial class SystemOverlay : Behaviour
{
    /// <summary>In the frontmost layer, above the plinth.</summary>
    public const int Order = 100_000;
    private const float ToastSeconds = 2.5f, ToastFadeSeconds = 0.25f;

    private static SystemOverlay? _instance;

    private readonly Queue<string> _toasts = [];
    private readonly Queue<AlertRequest> _alerts = [];
    private Node? _alertBox;
    private Node? _lock;

    private static SystemOverlay Instance =>
        _instance = _instance.IfAlive() ?? Templates.Build<SystemOverlay>("System", null, (_, root) =>
        root.Sorted(SortingLayerName.AdDialog, Order).KeepAcrossScenes = true);

    /// <summary>A text that is already showing or waiting is not queued again.</summary>
    public static void Toast(string text)
    {
        var toasts = Instance._toasts;
        if (toasts.Contains(text))
            return;
        toasts.Enqueue(text);
        if (toasts.Count == 1)
            Instance.ShowToast();
    }

    public static void Alert(AlertRequest request)
    {
        Instance._alerts.Enqueue(request);
        if (Instance._alerts.Count == 1)
            Instance.ShowAlert();
    }

    /// <summary>Shades the screen and keeps taps from it.</summary>
    public static void Lock(bool locked) => (Instance._lock ??= Instance.BuildShade(Instance.Node)).SetActive(locked);

    private void ShowToast()
    {
        var toast = BuildToast(_toasts.Peek());
        var renderers = toast.GetAllBelow<Renderer>();
        double left = ToastSeconds;
        Action? tick = null;
        Runtime.Post(tick = () =>
        {
            left -= Clock.Step;
            toast.Position = ToastPosition;
            renderers.Alpha((float)Math.Clamp(left / ToastFadeSeconds, 0, 1));
            if (left > 0)
            {
                Runtime.Post(tick!);
                return;
            }
            toast.Destroy();
            _toasts.Dequeue();
            if (_toasts.Count > 0)
                ShowToast();
        });
    }

    private void ShowAlert()
    {
        _alertBox = BuildAlert(_alerts.Peek());
        Runtime.Frozen = true;
        Input.BackInterceptor = () => Answer(DialogResult.NO);
    }

    private void Answer(DialogResult result)
    {
        if (_alertBox == null)
            return;
        _alertBox.Destroy();
        _alertBox = null;

        // The game wakes a step later, or it would take the closing click for its own.
        Runtime.Post(() =>
        {
            var answered = _alerts.Dequeue();
            (Runtime.Frozen, Input.BackInterceptor) = (false, null);
            if (_alerts.Count > 0)
                ShowAlert();
            answered.Callback?.Invoke(result);
        });
    }
}
