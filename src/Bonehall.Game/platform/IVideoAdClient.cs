namespace Bonehall.Game;

/// <summary>An advertising client for reward videos. It answers in a later step, with an error text or null.</summary>
public interface IVideoAdClient
{
    bool IsInitialized { get; }

    bool IsReady { get; }

    void Initialize(Action<string?> onDone);

    void Load(Action<string?> onDone);

    void Show(Action<VideoAdResult> onDone);
}

public enum VideoAdResult { Finished, Skipped, Failed }
