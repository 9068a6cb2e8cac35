namespace Bonehall.Engine;

/// <summary>One clip: what changes over its length, and the events on the way.</summary>
public sealed record AnimationState(string Name, float Length, bool Loops)
{
    public List<AnimationTrack> Tracks { get; } = [];

    public List<(float Time, string Name)> Events { get; } = [];
}
