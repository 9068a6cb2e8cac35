using System.Collections.Concurrent;

namespace Bonehall.Engine;

/// <summary>Starts, steps and stops the engine. There is one at a time, on one thread.</summary>
public static class Runtime
{
    private static Host? _host;
    private static ConcurrentQueue<Action> _posted = new();

    /// <summary>
    /// Raised when everything has been destroyed. Tests start the game many times in one process, so a class with static
    /// state subscribes in its static constructor and puts that state back here.
    /// </summary>
    public static event Action? Stopped;

    public static Host Host => _host ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsRunning => _host != null;

    /// <summary>Set by the game; the host answers by closing.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>While set, only posted calls and input run: a modal box stands over the game.</summary>
    public static bool Frozen { get; set; }

    public static void Start(Host host)
    {
        Stop();
        _host = host;
        Clock.Reset(host.WallClock);
        Dice.Reset(host.Seed);
        Assets.Open(host.ContentFolder);
        Localization.Reset();
        Camera.Main.Reset();
    }

    /// <summary>One step of 1/60 s. The host draws between steps.</summary>
    public static void Step()
    {
        Tweens.BeginStep();
        for (int n = _posted.Count; n > 0 && _posted.TryDequeue(out var action); n--)
            Log.Guard(action);
        Input.Dispatch();
        Clock.Wake();
        if (!Frozen)
        {
            Clock.Advance();
            Scenes.Advance();
            Behaviour.RunStarts();
            Behaviour.RunUpdates();
            Tweens.Advance();
            Routine.AdvanceAll(endOfFrame: false);
            Animator.AdvanceAll();
            Particles.AdvanceAll();
            Behaviour.RunLateUpdates();
        }
        Node.FlushDestroyed();
        Routine.AdvanceAll(endOfFrame: true);
        Audio.Advance();
        Renderer.All.CompactIfSparse();
        SpriteMask.All.CompactIfSparse();
    }

    /// <summary>Runs a call at the start of the next step.</summary>
    public static void Post(Action action) => _posted.Enqueue(action);

    /// <summary>A <see cref="Post"/> for other threads. What they hand in after this run has stopped is dropped.</summary>
    public static Action<Action> Mailbox() => _posted.Enqueue;

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Tells the game that its window was minimised or restored. The host does not step it in between.</summary>
    public static void SetBackground(bool inBackground)
    {
        if (inBackground)
            SendPause(true);
        Behaviour.Broadcast(b => b.OnAppFocus(!inBackground));
        if (!inBackground)
            SendPause(false);
        Audio.Suspend(inBackground);
    }

    /// <summary>The orderly end: pause, quit, and then the teardown.</summary>
    public static void Quit()
    {
        SendPause(true);
        Behaviour.Broadcast(b => b.OnAppQuit());
        Stop();
    }

    /// <summary>Destroys everything without warning the game first.</summary>
    public static void Stop()
    {
        if (_host == null)
            return;
        Scenes.Reset();
        Log.Guard(Stopped);
        Tweens.Reset();
        Routine.Reset();
        Input.Reset();
        Audio.Reset();
        Behaviour.ResetAll();
        (_posted, _host, QuitRequested, Frozen) = (new(), null, false, false);
    }

    private static void SendPause(bool paused) => Behaviour.Broadcast(b => b.OnAppPause(paused));
}
