/*
 * Pairs each sprite with its seconds on screen; Of gives all sprites the same time.
 */
namespace Bonehall.Baker;

/// <summary>A looping run of sprites.</summary>
public sealed record Flipbook(params (string Sprite, double Seconds)[] Frames)
{
    public static Flipbook Of(double seconds, params IEnumerable<string> sprites) =>
        new([.. sprites.Select(sprite => (sprite, seconds))]);
}
