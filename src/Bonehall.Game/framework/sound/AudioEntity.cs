namespace Bonehall.Game;

/// <summary>A clip, its level, and the one voice that plays it.</summary>
public abstract class AudioEntity<TType> where TType : Enum
{
    public required TType Type { get; init; }

    public required AudioClip Audioclip { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>Null until it is first played.</summary>
    public Playback? Audio { get; set; }
}

/// <summary>One tune.</summary>
public sealed class BgmEntity : AudioEntity<BgmType>
{
    public static BgmEntity Create(BgmType type, AudioClip clip, float volume = 1) =>
        new() { Type = type, Audioclip = clip, Volume = volume };
}

/// <summary>One effect.</summary>
public sealed class SoundEntity : AudioEntity<SoundType>
{
    public static SoundEntity Create(SoundType type, AudioClip clip, float volume = 1) =>
        new() { Type = type, Audioclip = clip, Volume = volume };
}
