namespace Bonehall.Engine;

/// <summary>
/// All running tweens. They play in the order they were made, so the later one wins a shared property; a timer that is
/// started again goes to the end, as a new tween would, and its earlier place is left empty.
/// </summary>
public static class Tweens
{
    private static readonly List<Entry> All = [], Held = [];
    private static int _dueCount;

    /// <summary>
    /// On while a scene is built at its door: the tweens its builders make wait with it and start as if made when it is let
    /// in, rather than play on its objects before they have come alive.
    /// </summary>
    internal static bool IsHolding { get; set; }

    public static bool IgnoreTimeScaleByDefault { get; set; }

    public static int Count
    {
        get
        {
            int count = 0;
            foreach (var entry in All)
                count += entry.IsCurrent && IsRunning(entry.Tween) ? 1 : 0;
            return count;
        }
    }

    public static void Reserve(int capacity) => All.EnsureCapacity(capacity);

    public static void PauseAll() => Each(null, static tween => tween.Pause());

    public static void PlayAll() => Each(null, static tween => tween.Play());

    public static void KillAll() => Each(null, static tween => tween.Kill());

    public static void Pause(object id) => Each(id, static tween => tween.Pause());

    public static void Play(object id) => Each(id, static tween => tween.Play());

    public static void Kill(object id, bool complete = false) =>
        Each(id, complete ? static tween => tween.Kill(true) : static tween => tween.Kill());

    /// <summary>Kills the tweens that move an object or are owned by it.</summary>
    public static void KillOf(SceneObject target) => Each(null, tween =>
    {
        if (tween.Target == target)
            tween.Kill();
    });

    internal static void Add(Tween tween) => (IsHolding ? Held : All).Add(new(tween, tween.Arm));

    /// <summary>The held scene has been let in: its tweens start in the next step, after all that were made before.</summary>
    internal static void ReleaseHeld()
    {
        All.AddRange(Held);
        Held.Clear();
    }

    /// <summary>The held scene gave way to another: its tweens never play.</summary>
    internal static void DropHeld()
    {
        foreach (var (tween, arm) in Held)
        {
            if (tween.Arm == arm)
                tween.Kill();
        }
        Held.Clear();
    }

    internal static void BeginStep()
    {
        All.RemoveAll(static entry => !entry.IsCurrent || !IsRunning(entry.Tween));
        _dueCount = All.Count;
    }

    internal static void Advance()
    {
        for (int i = 0; i < _dueCount; i++)
        {
            var (tween, arm) = All[i];
            if (tween.Arm != arm || !tween.IsPlaying || tween.IsNested || (tween.IsScaled && Clock.ScaledStep == 0))
                continue;
            try
            {
                tween.Advance();
            }
            catch (Exception e)
            {
                Log.Exception(e);
                // A timer that its failing call had already started again keeps that new wait.
                if (tween.Arm == arm && tween.Loops >= 0)
                    tween.Kill();
            }
        }
    }

    internal static void Reset()
    {
        KillAll();
        DropHeld();
        All.Clear();
        (_dueCount, IgnoreTimeScaleByDefault, IsHolding) = (0, false, false);
    }

    private static bool IsRunning(Tween tween) => !tween.IsNested && tween.IsAlive;

    private static void Each(object? id, Action<Tween> action)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var (tween, arm) = All[i];
            if (tween.Arm == arm && !tween.IsNested && (id == null || id.Equals(tween.Group)))
                action(tween);
        }
    }

    private readonly record struct Entry(Tween Tween, int Arm)
    {
        /// <summary>False for the place of a timer that has been started again since.</summary>
        public bool IsCurrent => Tween.Arm == Arm;
    }
}
