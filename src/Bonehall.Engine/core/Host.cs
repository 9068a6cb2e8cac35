namespace Bonehall.Engine;

/// <summary>What the surrounding program hands to the engine. Without the optional parts it runs unseen and unheard.</summary>
public sealed record Host(string ContentFolder, TimeProvider WallClock, long Seed)
{
    public IAudioOutput? Audio { get; init; }

    public IFrameEncoder FrameEncoder { get; init; } = new BlankFrameEncoder();

    public Func<string> ReadClipboard { get; init; } = () => "";
}
