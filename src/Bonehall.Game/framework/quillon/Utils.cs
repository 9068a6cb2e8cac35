using EngineLog = Bonehall.Engine.Log;

namespace Quillon;

/// <summary>A general toolbox. The game uses its log line and its way of starting, reversing and stopping animations.</summary>
public static partial class Utils
{
    public static void Log(object? message) => EngineLog.Info(Stamped(message));

    /// <summary>Also ends the program.</summary>
    public static void Error(object? message)
    {
        EngineLog.Error(Stamped(message));
        Runtime.RequestQuit();
    }

    /// <summary>Starts a state afresh, also on an animator that was switched off. An inactive object drops the request.</summary>
    /// <param name="start_frame">0 is the state's start and 1 its end.</param>
    public static void Play(Animator animator, string name, float speed, float start_frame = 0)
    {
        if (!animator.Node.ActiveInHierarchy)
            return;
        (animator.Enabled, animator.Speed) = (true, speed);
        animator.Play(name, start_frame);
    }

    public static void Reverse(Animator animator, string name, float speed, float start_frame = 1) =>
        Play(animator, name, -speed, start_frame);

    /// <summary>Holds the state where it is.</summary>
    public static void Stop(Animator animator) => animator.Speed = 0;

    public static void Pause(Animator animator) => Stop(animator);

    public static void Restart(Animator animator, float speed = 1) => animator.Speed = speed;

    /// <summary>Shows one moment of a state.</summary>
    public static void Sample(Animator animator, string name, float normalized_time) => Play(animator, name, 0, normalized_time);

    public static bool IsPlaying(Animator animator) => animator.NormalizedTime < 1 && animator.Speed != 0;

    public static bool IsReversePlaying(Animator animator) => animator.NormalizedTime > 0 && animator.Speed != 0;

    public static long StartMeasure() => Clock.LocalNow.Ticks;

    public static void EndMeasure(long starttime) => Log(FormattableString.Invariant($"Time : {SecondsSince(starttime)}"));

    public static string SecToMinute(int sec) => $"{sec / 60:00}:{sec % 60:00}";

    public static int ReminderTime(long start_time, int limit_time) =>
        (int)Math.Max(0, limit_time - (Clock.LocalNow.Ticks - start_time) / Data._1000msec);

    public static float ReminderTime(long start_time, float limit_time) => Math.Max(0, limit_time - SecondsSince(start_time));

    private static float SecondsSince(long ticks) => (float)(Clock.LocalNow.Ticks - ticks) / Data._1000msec;

    private static string Stamped(object? message) => $"{message} t:{Clock.LocalNow.Millisecond}";
}
