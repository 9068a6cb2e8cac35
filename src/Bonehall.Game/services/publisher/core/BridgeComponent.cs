using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>
/// The one component of its kind, on a named node to which native code sends its messages. A second one removes itself.
/// </summary>
public abstract class BridgeComponent<T> : Behaviour where T : BridgeComponent<T>, new()
{
    private static T? s_instance;

    public static bool Initialized => s_instance != null;

    protected static T InstanceNamed(string name) => s_instance ?? new Node(name).Add<T>();

    protected override void OnCreate()
    {
        if (s_instance != null)
            Node.Destroy();
        else
            (s_instance, Node.KeepAcrossScenes) = ((T)this, true);
    }

    protected override void OnEnable() => s_instance ??= (T)this;

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    /// <summary>The object on the native side that takes the calls.</summary>
    protected static INativeObject PeerOf(string className) =>
        (INativeObject)Platform.Current.Native.New(className).Call("GetInstance")!;
}
