namespace Bonehall.Engine;

/// <summary>
/// All running tweens. They play in the order they were made, so the later one wins a shared property; a timer that is
/// started again goes to the end, as a new tween would, and its earlier place is left empty.
/// </summary>
public static class Tweens
{
    private static readonly List<Entry> All = [];
    private static int _dueCount;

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

    internal static void Add(Tween tween) => All.Add(new(tween, tween.Arm));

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
        All.Clear();
        (_dueCount, IgnoreTimeScaleByDefault) = (0, false);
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
