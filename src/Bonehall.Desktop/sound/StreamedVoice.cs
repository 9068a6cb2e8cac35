using Microsoft.Xna.Framework.Audio;

namespace Bonehall.Desktop;

/// <summary>
/// A tune played from its file as it goes, a second or so ahead of what is heard, so that no tune is ever held whole: a
/// long one took megabytes for as long as the game ran.
/// </summary>
internal sealed class StreamedVoice : IDisposable
{
    /// <summary>Enough to ride out a long step of the game: more is read between steps.</summary>
    private const float SecondsAhead = 1.5f;

    private const int Pieces = 6;

    private readonly WaveStream _samples;
    private readonly byte[] _piece;

    public StreamedVoice(WaveStream samples)
    {
        _samples = samples;
        int block = 2 * samples.Channels;
        _piece = new byte[(int)(samples.SampleRate * SecondsAhead / Pieces) * block];
        try
        {
            Voice = new DynamicSoundEffectInstance(samples.SampleRate, samples.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
        }
        catch
        {
            samples.Dispose();
            throw;
        }
        Voice.BufferNeeded += (_, _) => Fill();
    }

    public DynamicSoundEffectInstance Voice { get; }

    public bool Loops
    {
        get => _samples.Loops;
        set => _samples.Loops = value;
    }

    /// <summary>From the first sample again, queued before the voice plays so that it starts with sound.</summary>
    public void Restart()
    {
        Voice.Stop();
        _samples.Rewind();
        Fill();
        Voice.Play();
    }

    public void Dispose()
    {
        Voice.Stop();
        Voice.Dispose();
        _samples.Dispose();
    }

    /// <summary>Tops the queue up; the voice itself asks only once it is nearly empty.</summary>
    public void Fill()
    {
        while (Voice.PendingBufferCount < Pieces && _samples.Read(_piece) is > 0 and var length)
            Voice.SubmitBuffer(_piece, 0, length);
    }
}
