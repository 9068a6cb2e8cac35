namespace Quillon;

/// <summary>
/// Keeps pinned objects at their share of the usable screen, and shrinks groups on a screen narrower than their design.
/// </summary>
public sealed class FixUI : Behaviour
{
    public static readonly Vector2 BaseResultion = new(750, 1334);

    private static readonly Vector2 Screen = new(Camera.ScreenWidth, Camera.ScreenHeight);
    private static FixUI? instance;
    private static Action<Vector2>? callbacks;

    /// <summary>The screen of the last completed fit.</summary>
    private Vector2 _fitted;

    static FixUI() => Runtime.Stopped += () => (instance, callbacks) = (null, null);

    public List<FixPos> FixPosList { get; } = [];

    public List<FixScale> FixScaleList { get; } = [];

    /// <summary>The pin is placed by the next <see cref="Refresh"/>.</summary>
    public static void AddFixPos(FixPos obj) => instance.IfAlive()?.FixPosList.Add(obj);

    public static void RemoveFixPos(FixPos obj) => instance?.FixPosList.Remove(obj);

    public static void AddFixScale(Vector2 resultion, Node obj)
    {
        if (GroupOf(resultion) is not { } group)
            return;
        group.ObjList.Add(obj);
        SetScale(group);
    }

    public static void RemoveFixScale(Vector2 resultion, Node obj) => GroupOf(resultion)?.ObjList.Remove(obj);

    public static void AddCallbacks(Action<Vector2> handler) => callbacks += handler;

    public static void RemoveCallbacks(Action<Vector2> handler) => callbacks -= handler;

    /// <summary>Fits everything again without telling the handlers.</summary>
    public static void Refresh()
    {
        if (!instance.IsAlive())
            return;
        instance._fitted = Vector2.Zero;
        instance.Adjust();
        instance._fitted = Screen;
    }

    public static void SetFixPos(FixPos fix_pos, WebMediator.ScreenInfo screen)
    {
        var world = fix_pos.target.ScreenToWorld(
            new(screen.Xper + screen.Width * fix_pos.posx, screen.Yper + screen.Height * fix_pos.posy));
        fix_pos.obj.Position = new(fix_pos.posx >= 0 ? world.X : fix_pos.obj.X, fix_pos.posy >= 0 ? world.Y : fix_pos.obj.Y);
    }

    public static void SetScale(FixScale fix_scale)
    {
        float factor = Math.Min(1, Screen.X / Screen.Y / (fix_scale.ReferenceResultion.X / fix_scale.ReferenceResultion.Y));
        foreach (var obj in fix_scale.ObjList)
            obj.LocalScale = new(factor);
    }

    public void Init()
    {
        instance = this;
        Adjust();
        Utils.Log("FixUI: Init completed.");
    }

    /// <summary>True when the screen had changed and everything was fitted.</summary>
    public bool Adjust()
    {
        if (_fitted == Screen)
            return false;
        SetFixPosList();
        SetScale();
        return true;
    }

    public void SetFixPosList()
    {
        var screen = WebMediator.GetScreenInfo();
        FixPosList.ForEach(pin => SetFixPos(pin, screen));
    }

    public void SetScale() => FixScaleList.ForEach(SetScale);

    protected override void Update() => Adjust();

    protected override void LateUpdate()
    {
        if (!Adjust())
            return;
        _fitted = Screen;
        callbacks?.Invoke(Screen);
    }

    private static FixScale? GroupOf(Vector2 resultion) =>
        instance?.FixScaleList.Find(group => group.ReferenceResultion == resultion);

    /// <summary>
    /// Holds a node at shares of the usable width and height, from the bottom left. A negative share leaves that coordinate
    /// alone.
    /// </summary>
    public sealed class FixPos(float x, float y, Node node, Camera camera)
    {
        public float posx = x, posy = y;
        public Node obj = node;
        public Camera target = camera;
    }

    /// <summary>Nodes that were laid out for one shape of screen.</summary>
    public sealed class FixScale
    {
        public Vector2 ReferenceResultion { get; init; } = BaseResultion;

        public List<Node> ObjList { get; } = [];
    }
}
