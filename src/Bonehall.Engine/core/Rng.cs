namespace Bonehall.Engine;

/// <summary>A generator (SplitMix64) whose first draws are well spread even for neighbouring seeds.</summary>
public struct Rng(long seed)
{
    private ulong _state = Mix((ulong)seed);

    /// <summary>
    /// An integer from <paramref name="min"/> up to but without <paramref name="max"/>; min for an empty range.
    /// </summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)(1 << 24));

    public ulong Next() => Mix(_state += 0x9E3779B97F4A7C15);

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
