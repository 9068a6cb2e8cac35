namespace com.vorlix.corvels;

/// <summary>The framework's event bus. An event is a value of any enumeration, on one layer.</summary>
public sealed class GameEventMgr : Singleton<GameEventMgr>
{
    private readonly Dictionary<int, ListenerWrap> mAllListenerMap = new(50);

    private GameEventMgr()
    {
    }

    /// <summary>False when the event is out of range or the handler is there already.</summary>
    public bool Subscribe(Enum evt, OnEvent handler, TEventLayer.LayerEnum layer)
    {
        if (!CheckRange(evt))
            return false;
        int key = KeyOf(evt, layer);
        if (!mAllListenerMap.TryGetValue(key, out var wrap))
            mAllListenerMap[key] = wrap = new();
        if (wrap.Add(handler))
            return true;
        Log.Warning($"Already Register Same Event:{evt}");
        return false;
    }

    public void Unsubscribe(Enum evt, OnEvent handler, TEventLayer.LayerEnum layer) =>
        mAllListenerMap.GetValueOrDefault(KeyOf(evt, layer))?.Remove(handler);

    /// <summary>False when nobody ever subscribed.</summary>
    public bool Send(Enum evt, TEventLayer.LayerEnum layer, params object[] arguments)
    {
        int key = KeyOf(evt, layer);
        if (!CheckRange(evt) || !mAllListenerMap.TryGetValue(key, out var wrap))
            return false;
        wrap.Fire(key, arguments);
        return true;
    }

    public void CleanUp(TEventLayer.LayerEnum layer)
    {
        int first = (int)layer * TEventLayer.maxEventCount;
        foreach (int key in mAllListenerMap.Keys.Where(key => key - first is >= 0 and <= TEventLayer.maxEventCount).ToList())
            mAllListenerMap.Remove(key);
    }

    public void CleanUpAll() => mAllListenerMap.Clear();

    private static int KeyOf(Enum evt, TEventLayer.LayerEnum layer) =>
        (int)layer * TEventLayer.maxEventCount + Convert.ToInt32(evt);

    private static bool CheckRange(Enum evt)
    {
        bool fits = Convert.ToInt32(evt) <= TEventLayer.maxEventCount;
        if (!fits)
            Log.Warning($"键值超出TEventLayer的极限范围:{evt}");
        return fits;
    }

    /// <summary>
    /// The handlers of one key. A handler may leave while it is called, and one that joins meanwhile is called too.
    /// </summary>
    private sealed class ListenerWrap
    {
        private readonly LinkedList<OnEvent> mEventList = [];

        public bool Add(OnEvent handler)
        {
            if (mEventList.Contains(handler))
                return false;
            mEventList.AddLast(handler);
            return true;
        }

        public void Remove(OnEvent handler) => mEventList.Remove(handler);

        public void Fire(int key, object[] arguments)
        {
            for (var node = mEventList.First; node != null;)
            {
                var next = node.Next;
                node.Value(key, arguments);
                node = node.Next ?? next;
            }
        }
    }
}
