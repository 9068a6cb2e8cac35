using System.Collections;
using System.Reflection;

namespace Bonehall.Engine;

/// <summary>The base of the game's own components. An exception in a hook is logged and the engine goes on.</summary>
public abstract class Behaviour : Component
{
    private static readonly Dictionary<Type, (bool Start, bool Update, bool Late)> HooksByType = [];
    private static readonly List<Behaviour> Starting = [];
    private static readonly Roster<Behaviour> Updating = new();
    private static readonly Roster<Behaviour> LateUpdating = new();

    private Roster<Behaviour>.Seat? _updateSeat;
    private Roster<Behaviour>.Seat? _lateSeat;
    private bool _created;
    private bool _awaitsStart;

    /// <summary>Runs a routine up to its first wait. It ends early when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    /// <summary>The creation hook: runs once, when the node is first active and its template is fully linked.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>The destruction hook. It also runs for an object that was never active.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    internal override void Refresh()
    {
        if (!_created && Node.ActiveInHierarchy)
        {
            _created = true;
            var hooks = HooksOf(GetType());
            _awaitsStart = hooks.Start;
            _updateSeat = hooks.Update ? new() : null;
            _lateSeat = hooks.Late ? new() : null;
            Call(static b => b.OnCreate());
        }
        base.Refresh();
    }

    internal override void Destroying() => Call(static b => b.OnDestroy());

    internal static void RunStarts()
    {
        for (int i = 0; i < Starting.Count; i++)
            Starting[i].StartOnce();
        Starting.Clear();
    }

    internal static void RunUpdates() => RunAll(Updating, static b => b.Update());

    internal static void RunLateUpdates() => RunAll(LateUpdating, static b => b.LateUpdate());

    internal static void Broadcast(Action<Behaviour> message)
    {
        foreach (var behaviour in Node.Roots.Where(root => root.ActiveSelf)
            .SelectMany(root => root.GetAllBelow<Behaviour>()).ToList())
        {
            if (behaviour.IsAlive())
                behaviour.Call(message);
        }
    }

    internal static void ResetAll() => Starting.Clear();

    private protected override void RunningChanged()
    {
        if (_updateSeat != null)
            Updating.Set(this, _updateSeat, IsRunning);
        if (_lateSeat != null)
            LateUpdating.Set(this, _lateSeat, IsRunning);
        if (IsRunning && _awaitsStart)
            Starting.Add(this);
        Call(IsRunning ? static b => b.OnEnable() : static b => b.OnDisable());
    }

    private static void RunAll(Roster<Behaviour> roster, Action<Behaviour> hook)
    {
        roster.Compact();
        for (int i = 0, count = roster.Count; i < count; i++)
        {
            roster[i]?.StartOnce();
            roster[i]?.Call(hook);
        }
    }

    /// <summary>Most behaviours have no per-step hook, and so cost nothing in a step.</summary>
    private static (bool Start, bool Update, bool Late) HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out var hooks))
            HooksByType[type] = hooks = (Overrides(nameof(OnStart)), Overrides(nameof(Update)), Overrides(nameof(LateUpdate)));
        return hooks;

        bool Overrides(string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour);
    }

    private void StartOnce()
    {
        if (!_awaitsStart || !IsRunning)
            return;
        _awaitsStart = false;
        Call(static b => b.OnStart());
    }

    private void Call(Action<Behaviour> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
