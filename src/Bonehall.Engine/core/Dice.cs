namespace Bonehall.Engine;

/// <summary>The shared random source. The host hands in its first seed, so a run can be repeated.</summary>
public static class Dice
{
    private static Rng _rng;

    /// <summary>
    /// Stirs a seed into the state instead of replacing it: the game reseeds before every draw from a few thousand small
    /// numbers, which would otherwise be all the outcomes there are, and fewer still while the clock stands.
    /// </summary>
    public static void Reseed(int seed) => _rng = Fork(seed);

    /// <summary>A separate generator for one job, such as a shuffle.</summary>
    public static Rng Fork(int seed) => new((long)_rng.Next() ^ seed);

    /// <inheritdoc cref="Rng.Range(int, int)"/>
    public static int Range(int min, int max) => _rng.Range(min, max);

    public static float Range(float min, float max) => _rng.Range(min, max);

    internal static void Reset(long seed) => _rng = new Rng(seed);
}
