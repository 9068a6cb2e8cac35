namespace Bonehall.Engine;

/// <summary>A named set of states that an animator can play.</summary>
public sealed record AnimatorController(string Name)
{
    public Dictionary<string, AnimationState> States { get; } = [];
}
