namespace Quillon;

/// <summary>Constants of the toolbox.</summary>
public sealed class Data
{
    public const int IGNORE = -1;

    /// <summary>Ticks in one second.</summary>
    public const long _1000msec = TimeSpan.TicksPerSecond;
}
