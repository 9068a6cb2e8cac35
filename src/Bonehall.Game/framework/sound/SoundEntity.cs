/*
 * Pairs an effect's type with its clip and a volume, 1 unless given.
 */
namespace Bonehall.Game;

/// <summary>One effect.</summary>
public sealed class SoundEntity : AudioEntity<SoundType>
{
    public static SoundEntity Create(SoundType type, AudioClip clip, float volume = 1) =>
        new() { Type = type, Audioclip = clip, Volume = volume };
}
