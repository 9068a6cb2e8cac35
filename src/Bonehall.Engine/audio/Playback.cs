namespace Bonehall.Engine;

public enum PlaybackState
{
    Playing,
    Paused,

    /// <summary>Over for good: a new playback is needed to hear the clip again.</summary>
    Dead,
}

/// <summary>One voice playing one clip.</summary>
public sealed class Playback
{
    private readonly float _volume;
    private readonly float _fadeIn;
    private readonly float _fadeOut;
    private double _position;
    private double _sinceStart;
    private double? _sinceStop;
    private bool _restart = true;

    internal Playback(AudioClip clip, bool isMusic, float volume, float fadeIn, float fadeOut) =>
        (Clip, IsMusic, _volume, _fadeIn, _fadeOut) = (clip, isMusic, volume, fadeIn, fadeOut);

    public AudioClip Clip { get; }

    public bool IsMusic { get; }

    public bool Loops { get; set; }

    public PlaybackState State { get; private set; }

    public bool IsAlive => State != PlaybackState.Dead && _sinceStop == null;

    public bool IsPlaying => IsAlive && State == PlaybackState.Playing;

    /// <summary>The level that is heard, with fades and the volume of its kind.</summary>
    public float Gain => _volume * (IsMusic ? Audio.MusicVolume : Audio.SoundVolume)
        * (_fadeIn > 0 ? (float)Math.Min(1, _sinceStart / _fadeIn) : 1)
        * (_sinceStop is { } fading ? (float)Math.Max(0, 1 - fading / _fadeOut) : 1);

    public void Restart()
    {
        if (!IsAlive)
            return;
        (State, _position, _sinceStart, _restart) = (PlaybackState.Playing, 0, 0, true);
        Audio.Announce(this);
    }

    public void Pause() => State = IsAlive ? PlaybackState.Paused : State;

    public void Resume() => State = IsAlive ? PlaybackState.Playing : State;

    public void Stop()
    {
        if (IsPlaying && _fadeOut > 0)
            _sinceStop = 0;
        else
            State = PlaybackState.Dead;
    }

    internal void Advance(IAudioOutput? output)
    {
        if (State == PlaybackState.Playing)
        {
            // The sound card starts a little late, so a finished effect keeps its voice a moment longer.
            const double Grace = 0.1;
            (_position, _sinceStart, _sinceStop) = (_position + Clock.Step, _sinceStart + Clock.Step, _sinceStop + Clock.Step);
            if (_sinceStop >= _fadeOut || (!Loops && _position >= Clip.Length + Grace))
                State = PlaybackState.Dead;
        }
        if (State == PlaybackState.Dead)
            output?.Release(this);
        else
            output?.Apply(this, _restart);
        _restart = false;
    }
}
