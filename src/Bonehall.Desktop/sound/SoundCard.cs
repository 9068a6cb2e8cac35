/*
 * Gives each engine playback a voice and keeps it in step with the playback's gain, looping and
 * state. Apply is the way in: VoiceOf finds or makes the voice, streaming music from disk through
 * StreamedVoice where it can and playing the rest from a SoundEffect held whole in _clips. Release
 * ends what Apply began. Once NoAudioHardwareException is caught, _isAbsent stays set and no new
 * voice is made.
 */
using Microsoft.Xna.Framework.Audio;

namespace Bonehall.Desktop;

/// <summary>Makes the engine's playbacks heard. Where there is no sound card the game plays on in silence.</summary>
internal sealed class SoundCard(string contentFolder) : IAudioOutput
{
    private const int SilentRate = 22050;

    private readonly Dictionary<AudioClip, SoundEffect> _clips = [];
    private readonly Dictionary<Playback, SoundEffectInstance> _voices = [];
    /// <summary>
    /// Has an entry only for a streamed playback, whose key in _voices then holds that stream's
    /// Voice.
    /// </summary>
    private readonly Dictionary<Playback, StreamedVoice> _streamed = [];
    private bool _isAbsent;

    /// <summary>The first clip made opens the card; one of a single silent sample is made for that alone.</summary>
    public void Open()
    {
        if (_isAbsent)
            return;
        try
        {
            new SoundEffect(new byte[2], SilentRate, AudioChannels.Mono).Dispose();
        }
        catch (NoAudioHardwareException)
        {
            NoCard();
        }
    }

    public void Apply(Playback playback, bool restart)
    {
        if (VoiceOf(playback) is not { } voice)
            return;
        voice.Volume = Math.Clamp(playback.Gain, 0, 1);
        // Looping is set before Restart or Fill reads samples, since it decides whether reading
        // goes on past the last one.
        var streamed = _streamed.GetValueOrDefault(playback);
        if (streamed != null)
            streamed.Loops = playback.Loops;
        else if (voice.IsLooped != playback.Loops)
            voice.IsLooped = playback.Loops;
        if (restart && streamed != null)
        {
            streamed.Restart();
        }
        else if (restart)
        {
            // Play alone would leave a voice that is already playing where it is.
            voice.Stop();
            voice.Play();
        }
        streamed?.Fill();
        // Only a paused voice is resumed, so one that has ended is not started again.
        if (playback.State == PlaybackState.Paused || Audio.IsSuspended)
            voice.Pause();
        else if (voice.State == SoundState.Paused)
            voice.Resume();
    }

    public void Release(Playback playback)
    {
        if (!_voices.Remove(playback, out var voice))
            return;
        // Disposing the stream also disposes its voice and closes its file, so nothing is left to
        // do below.
        if (_streamed.Remove(playback, out var streamed))
        {
            streamed.Dispose();
            return;
        }
        voice.Stop();
        voice.Dispose();
    }

    private SoundEffectInstance? VoiceOf(Playback playback)
    {
        if (_isAbsent || _voices.ContainsKey(playback))
            return _voices.GetValueOrDefault(playback);
        try
        {
            string file = Path.Combine(contentFolder, AudioClip.FileOf(playback.Clip.Name));
            // Music is read as it plays; effects are short, and start at once from samples held ready.
            if (playback.IsMusic && !_clips.ContainsKey(playback.Clip) && WaveStream.Open(file) is { } samples)
            {
                var streamed = _streamed[playback] = new StreamedVoice(samples);
                return _voices[playback] = streamed.Voice;
            }
            // Music comes here too when its clip is already held or WaveStream.Open returns null.
            if (!_clips.TryGetValue(playback.Clip, out var clip))
                _clips[playback.Clip] = clip = SoundEffect.FromFile(file);
            return _voices[playback] = clip.CreateInstance();
        }
        catch (NoAudioHardwareException)
        {
            NoCard();
            return null;
        }
    }

    private void NoCard()
    {
        Log.Warning("There is no sound card; the game plays in silence.");
        _isAbsent = true;
    }
}
