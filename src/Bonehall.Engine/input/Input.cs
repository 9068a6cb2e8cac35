namespace Bonehall.Engine;

/// <summary>
/// The pointer, the back key and typed text. The host queues what happens; each step delivers it, then it can be polled.
/// </summary>
public static class Input
{
    public const char Backspace = '\b', Enter = '\n', Paste = '\x16';

    /// <summary>Screen pixels that a held pointer must travel before it drags.</summary>
    private const float DragThreshold = 4;

    private static readonly Queue<(Kind Kind, Vector2 Screen, char Character)> Queue = new();
    private static readonly List<char> TypedThisStep = [];
    private static Collider? _pressed;
    private static Vector2 _pressPoint;
    private static Vector2 _lastSent;
    private static bool _dragging;

    private enum Kind { Down, Move, Up, Back, Character }

    public static Vector2 PointerScreen { get; private set; }

    public static Vector2 PointerWorld => Camera.Main.ScreenToWorld(PointerScreen);

    public static bool IsHeld { get; private set; }

    /// <summary>The pointer went down in this step.</summary>
    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    public static bool BackPressed { get; private set; }

    public static ReadOnlySpan<char> Typed => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(TypedThisStep);

    /// <summary>The collider under the latest press, if there was one.</summary>
    public static Collider? Pressed => _pressed.IfAlive();

    /// <summary>Takes the back key before it can be polled, for a box that stands over the game.</summary>
    public static Action? BackInterceptor { get; set; }

    public static void QueueDown(Vector2 screen) => Queue.Enqueue((Kind.Down, screen, default));

    public static void QueueMove(Vector2 screen) => Queue.Enqueue((Kind.Move, screen, default));

    public static void QueueUp(Vector2 screen) => Queue.Enqueue((Kind.Up, screen, default));

    public static void QueueBack() => Queue.Enqueue((Kind.Back, default, default));

    public static void QueueCharacter(char character) => Queue.Enqueue((Kind.Character, default, character));

    internal static void Dispatch()
    {
        Collider.Compact();
        WasPressed = WasReleased = BackPressed = false;
        TypedThisStep.Clear();

        // At most one button or key change to a step: the rest waits, so that polling code sees every one of them.
        while (!(WasPressed || WasReleased || BackPressed) && Queue.TryDequeue(out var e))
        {
            if (e.Kind == Kind.Character)
                TypedThisStep.Add(e.Character);
            else if (e.Kind == Kind.Back && BackInterceptor != null)
                Log.Guard(BackInterceptor);
            else if (e.Kind == Kind.Back)
                BackPressed = true;
            else
                Point(e.Kind, e.Screen);
        }
        if (IsHeld)
            Drag();
    }

    internal static void Reset()
    {
        Queue.Clear();
        TypedThisStep.Clear();
        IsHeld = WasPressed = WasReleased = BackPressed = _dragging = false;
        (_pressed, BackInterceptor, PointerScreen) = (null, null, Vector2.Zero);
    }

    private static void Point(Kind kind, Vector2 screen)
    {
        PointerScreen = screen;
        if (kind == Kind.Down && !IsHeld)
        {
            (IsHeld, WasPressed, _dragging, _pressPoint, _lastSent) = (true, true, false, screen, screen);
            _pressed = Collider.TopmostAt(PointerWorld);
            Send<IPressHandler>(static (handler, e) => handler.OnPointerDown(e));
        }
        else if (kind == Kind.Up && IsHeld)
        {
            Drag();
            (IsHeld, WasReleased) = (false, true);
            bool isClick = Collider.TopmostAt(PointerWorld) == _pressed;
            if (_dragging)
                Send<IDragHandler>(static (handler, e) => handler.OnEndDrag(e));
            Send<IReleaseHandler>(static (handler, e) => handler.OnPointerUp(e));
            if (isClick)
                Send<IClickHandler>(static (handler, e) => handler.OnPointerClick(e));
        }
    }

    private static void Drag()
    {
        if (!_dragging && Vector2.Distance(PointerScreen, _pressPoint) >= DragThreshold)
        {
            _dragging = true;
            Send<IDragHandler>(static (handler, e) => handler.OnBeginDrag(e));
        }
        if (_dragging && PointerScreen != _lastSent)
        {
            Send<IDragHandler>(static (handler, e) => handler.OnDrag(e));
            _lastSent = PointerScreen;
        }
    }

    private static void Send<T>(Action<T, PointerEvent> call)
    {
        if (!_pressed.IsAlive())
            return;
        var components = _pressed.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning && components[i] is T handler)
                Log.Guard(() => call(handler, new PointerEvent(PointerScreen, PointerScreen - _lastSent)));
        }
    }
}
