/*
 * Turns the platform's focus messages into two events on the bus, and listens to the same events
 * to run named hooks. OnAppFocus sends, the subscriptions made in OnCreate bring the event back to
 * this object, and Run calls the hooks in their order. Anyone else who sends these events on the
 * same layer therefore runs the hooks too.
 */
namespace com.vorlix.corvels;

/// <summary>
/// Announces on the bus that the app has gone to the background or come back, and runs the hooks bound to that.
/// </summary>
public sealed class CVAppState : AppWatcher<CVAppState>
{
    private const TEventLayer.LayerEnum Layer = TEventLayer.LayerEnum.KERNEL_EVT;

    /// <summary>
    /// Binding again under a name replaces the action and keeps its place in the order. A name can
    /// stand in both tables, and UnBindEvent clears it from both.
    /// </summary>
    private readonly OrderedDictionary<string, Action> OnGameInBackgroudEvents = [], OnGameIsFocusedEvents = [];

    /// <summary>Asking for the instance is all it takes.</summary>
    public void Initialize() { }

    public void BindEvent_OnGameInBackgroud(Action action, string eventName) => OnGameInBackgroudEvents[eventName] = action;

    public void BindEvent_OnGameIsFocused(Action action, string eventName) => OnGameIsFocusedEvents[eventName] = action;

    public void UnBindEvent(string eventName)
    {
        OnGameInBackgroudEvents.Remove(eventName);
        OnGameIsFocusedEvents.Remove(eventName);
    }

    protected override void OnCreate()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, Layer);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, Layer);
    }

    protected override void OnAppFocus(bool focused)
    {
        base.OnAppFocus(focused);
        // Focus lost without a pause sends nothing. After OnAppPause(true), a loss of focus sends
        // APP_ISBACKGROUND, and its return sends APP_ISFOCUS if it comes while isPause is still
        // true.
        if (isPause)
            GameEventMgr.Instance.Send(focused ? TGlobalEvents.APP_ISFOCUS : TGlobalEvents.APP_ISBACKGROUND, Layer);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, Layer);
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, Layer);
    }

    private static void Run(OrderedDictionary<string, Action> hooks, string line)
    {
        Log.Info(line);
        // The copy lets a hook bind or unbind others while the loop runs; one that is removed
        // meanwhile is still called this time. An exception in a hook ends the round.
        foreach (var hook in hooks.Values.ToList())
            hook();
    }

    private void OnGameInBackgroud(int key, object[] arguments) => Run(OnGameInBackgroudEvents, "[CVAppState]应用切入到了后台");

    private void OnGameIsFocused(int key, object[] arguments) => Run(OnGameIsFocusedEvents, "[CVAppState]应用回到了前台");
}
