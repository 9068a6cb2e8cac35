namespace Bonehall.Game;

public enum ResoueceStatus { INIT, LOADING, LOADED }

/// <summary>One picture of a <see cref="TextureGroup"/>.</summary>
public sealed class TexturePart
{
    private const float PollSeconds = 0.1f;

    public string Path { get; init; } = "";

    /// <summary>Null when there is no such picture.</summary>
    public Sprite? Texture { get; private set; }

    public ResoueceStatus Status { get; private set; }

    public bool IsLoaded => Status == ResoueceStatus.LOADED;

    public static TexturePart Create(string path) => new() { Path = path };

    public void Load(Action<TexturePart>? onLoaded)
    {
        (Texture, Status) = (Assets.FindSprite(Path), ResoueceStatus.LOADED);
        onLoaded?.Invoke(this);
    }

    /// <summary>All pictures are in memory, so the first poll finds it done.</summary>
    public void LoadAsync(Action<TexturePart>? onLoaded)
    {
        (Texture, Status) = (null, ResoueceStatus.LOADING);
        Tween.Delay(PollSeconds, () => Load(onLoaded));
    }
}
