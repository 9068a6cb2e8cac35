namespace com.vorlix.corvels;

/// <summary>A handler on the event bus.</summary>
public delegate void OnEvent(int key, params object[] arguments);

/// <summary>The layers of the bus: each has a range of keys of its own.</summary>
public static class TEventLayer
{
    public const int maxEventCount = 65536;

    public enum LayerEnum { KERNEL_EVT, UI_EVT, AUDIO_EVT, GAMEPLAY_EVT, CORVELS_INTERNAL }
}

public enum TGlobalEvents
{
    PAUSE_GAME = 1000, LIVE_GAME, APP_ISBACKGROUND, APP_ISFOCUS, UI_LOCALIZE,
    RECORD_PURCHASE_REQUEST = 6000, RECORD_PURCHASE_PURCHASE_SUCCESS, RECORD_PURCHASE_PURCHASE_FAIL,
    RECORD_PURCHASE_PURCHASE_SUCCESSONLY,
}
