namespace Bonehall.Engine;

/// <summary>The three clocks: the wall clock that the host hands in, real engine time and scaled engine time.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>Real seconds in one step.</summary>
    public const double Step = 1.0 / StepsPerSecond;

    public static TimeProvider Wall { get; private set; } = TimeProvider.System;

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Wall.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Steps run since the start.</summary>
    public static long Frame { get; private set; }

    public static double RealTime => Frame * Step;

    /// <summary>
    /// Steps run since the start, also those in which the game stands still under a box: what is waited for outside the
    /// game, as another computer's lock, goes on being waited for while the player reads a box that says to wait.
    /// </summary>
    public static long Awake { get; private set; }

    public static double AwakeTime => Awake * Step;

    public static double Time { get; private set; }

    /// <summary>How fast scaled time runs; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds in this step.</summary>
    public static float Delta => (float)ScaledStep;

    internal static double ScaledStep { get; private set; }

    internal static void Reset(TimeProvider wall) => (Wall, Frame, Awake, Time, Scale, ScaledStep) = (wall, 0, 0, 0, 1, 0);

    internal static void Wake() => Awake++;

    internal static void Advance()
    {
        Frame++;
        ScaledStep = Step * Scale;
        Time += ScaledStep;
    }
}
