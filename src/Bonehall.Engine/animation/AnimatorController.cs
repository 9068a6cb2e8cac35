namespace Bonehall.Engine;

/// <summary>A named set of states that an animator can play.</summary>
public sealed record AnimatorController(string Name)
{
    public Dictionary<string, AnimationState> States { get; } = [];
}

/// <summary>One clip: what changes over its length, and the events on the way.</summary>
public sealed record AnimationState(string Name, float Length, bool Loops)
{
    public List<AnimationTrack> Tracks { get; } = [];

    public List<(float Time, string Name)> Events { get; } = [];
}
