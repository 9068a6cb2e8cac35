namespace Bonehall.Engine;

/// <summary>The sound card. The engine keeps the state of every playback and tells it here after each step.</summary>
public interface IAudioOutput
{
    /// <param name="restart">The clip starts from its beginning.</param>
    void Apply(Playback playback, bool restart);

    void Release(Playback playback);
}
