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
