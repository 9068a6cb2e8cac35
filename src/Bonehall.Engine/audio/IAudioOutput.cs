namespace Bonehall.Engine;

/// <summary>The sound card. The engine keeps the state of every playback and tells it here after each step.</summary>
public interface IAudioOutput
{
    /// <summary>Gets the card ready, so that the first sound does not wait for it. Its first playback would do it all the same.</summary>
    void Open();

    /// <param name="restart">The clip starts from its beginning.</param>
    void Apply(Playback playback, bool restart);

    void Release(Playback playback);
}
