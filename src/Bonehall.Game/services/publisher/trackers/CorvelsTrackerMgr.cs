/*
 * Registers the usage analytics on construction and starts it on the first Init; callers report
 * through GetPlugin.
 */
namespace com.vorlix.corvels;

/// <summary>Owns the analytics add-ons.</summary>
public sealed class CorvelsTrackerMgr : SingletonMono<CorvelsTrackerMgr>
{
    private readonly AddonBroadcast m_AddonBroadcast = new();
    private bool isInit;

    public CorvelsTrackerMgr() => m_AddonBroadcast.RegisterAddon<CorvelsTrackerTD>();

    public void Init()
    {
        // Later calls return here, so the add-ons are started only once.
        if (isInit)
            return;
        isInit = true;
        Node.Name = nameof(CorvelsTrackerMgr);
        m_AddonBroadcast.Init();
    }

    public AddonBroadcast GetPlugin() => m_AddonBroadcast;

    public string? GetChannelID() => m_AddonBroadcast.GetChannelID();
}
