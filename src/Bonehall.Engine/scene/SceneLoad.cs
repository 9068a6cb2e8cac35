namespace Bonehall.Engine;

/// <summary>A scene on its way in. While its activation is held, the progress rests at 0.9.</summary>
public sealed class SceneLoad(string name)
{
    public const float ReadyProgress = 0.9f;

    public string Name => name;

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress == 1;

    /// <summary>Whether its objects have been built, while its activation was held.</summary>
    internal bool IsLinked { get; set; }

    /// <summary>Its objects, built and waiting to come alive; none if building them failed.</summary>
    internal Node? Held { get; set; }

    internal bool Advance()
    {
        Progress = Progress == ReadyProgress && AllowActivation ? 1 : ReadyProgress;
        return IsDone;
    }
}
