/*
 * Pairs a tune with its clip and level, with no voice yet.
 */
namespace Bonehall.Game;

/// <summary>One tune.</summary>
public sealed class BgmEntity : AudioEntity<BgmType>
{
    public static BgmEntity Create(BgmType type, AudioClip clip, float volume = 1) =>
        new() { Type = type, Audioclip = clip, Volume = volume };
}
