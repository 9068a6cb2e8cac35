/*
 * Keeps the registered tunes and effects by type and starts, pauses and fades their voices.
 * Entities must be added before they can play; a request for an unregistered type does nothing.
 * The player's music volume is held in _bgmVol, apart from Audio.MusicVolume, which fades move
 * freely and which is set back from it afterwards.
 */
namespace Bonehall.Game;

/// <summary>
/// One current tune with pauses and fades, one voice for each effect, and the two volumes. A type without a clip is silent.
/// </summary>
public abstract class SoundBaseManager<T> : Singleton<T> where T : SoundBaseManager<T>
{
    private const float PauseFadeSeconds = 0.5f, ChangeFadeSeconds = 0.01f;

    private readonly Dictionary<BgmType, BgmEntity> _bgms = [];
    private readonly Dictionary<SoundType, SoundEntity> _sounds = [];
    private BgmEntity? _bgmEt;
    private bool _isInit;
    private bool _isPause;
    private float _bgmVol = 1;
    private float _seVol = 1;
    private Tween? _fadeTw;

    /// <summary>
    /// True only on the first call, so an override can tell whether its own set-up still has to
    /// run.
    /// </summary>
    public virtual bool Init()
    {
        if (_isInit)
            return false;
        _isInit = true;
        return true;
    }

    public void Clear()
    {
        _bgms.Clear();
        _sounds.Clear();
    }

    /// <summary>
    /// The first entity of a type stays; a later one with the same type is ignored.
    /// </summary>
    public void AddBgm(BgmEntity et) => _bgms.TryAdd(et.Type, et);

    public void AddSound(SoundEntity et) => _sounds.TryAdd(et.Type, et);

    public bool IsPlayBgm(BgmType type) => GetBgmEntity(type)?.Audio?.IsPlaying == true;

    /// <summary>From its beginning. It starts paused while the music is paused or turned down to nothing.</summary>
    public void PlayBgm(BgmType type)
    {
        if (GetBgmEntity(type) is not { } et)
            return;
        if (et.Audio is { IsAlive: true })
            et.Audio.Restart();
        else
            et.Audio = Audio.PlayMusic(et.Audioclip, et.Volume, fadeOut: ChangeFadeSeconds);
        _bgmEt = et;
        Audio.MusicVolume = _bgmVol;
        // The voice is created even when it must be silent, so that a later resume or a raised
        // volume has something to continue.
        if (_isPause || _bgmVol == 0)
            et.Audio.Pause();
    }

    public void StopBgm()
    {
        foreach (var et in _bgms.Values)
        {
            et.Audio?.Stop();
            // Dropping the voice makes the next PlayBgm create a new one instead of restarting
            // this one.
            et.Audio = null;
        }
        _bgmEt = null;
    }

    public void FadeinBgm(float dur, Action? onComplete = null)
    {
        Audio.MusicVolume = 0;
        Fade(0, 1, dur, onComplete);
    }

    public void FadeoutBgm(float dur, Action? onComplete = null) => Fade(1, 0, dur, onComplete);

    public void PauseBgm(bool isFade)
    {
        _isPause = true;
        if (isFade)
            FadeoutBgm(PauseFadeSeconds, PauseTrack);
        else
            PauseTrack();

        // Runs after the fade, by which time the music may have been resumed. ResumeBgm without a
        // fade leaves the running fade-out alone, so this then restores the volume instead of
        // pausing.
        void PauseTrack()
        {
            if (_isPause)
                _bgmEt?.Audio?.Pause();
            else
                Audio.MusicVolume = _bgmVol;
        }
    }

    public void ResumeBgm(bool isFade)
    {
        _isPause = false;
        _bgmEt?.Audio?.Resume();
        if (isFade)
            FadeinBgm(PauseFadeSeconds);
        else
            Audio.MusicVolume = _bgmVol;
    }

    public void SetBgmVolume(float vol)
    {
        Audio.MusicVolume = _bgmVol = Math.Clamp(vol, 0, 1);

        // A tune that was started in silence has been waiting for this.
        if (_bgmVol > 0 && !_isPause)
            _bgmEt?.Audio?.Resume();
    }

    public void SetSEVolume(float vol) => Audio.SoundVolume = _seVol = Math.Clamp(vol, 0, 1);

    /// <summary>An effect that is still sounding starts again.</summary>
    public void PlaySound(SoundType type, bool isLoop = false)
    {
        if (_seVol == 0 || GetSoundEntity(type) is not { } et)
            return;
        if (et.Audio is { IsAlive: true })
            et.Audio.Restart();
        else
            et.Audio = Audio.PlaySound(et.Audioclip, et.Volume);
        // Set on every call because the voice is reused and would otherwise keep the looping of
        // its previous use.
        et.Audio.Loops = isLoop;
        Audio.SoundVolume = _seVol;
    }

    public void StopSound(SoundType type) => GetSoundEntity(type)?.Audio?.Stop();

    public void StopAll() => Audio.StopAll();

    internal BgmEntity? GetBgmEntity(BgmType type) => _bgms.GetValueOrDefault(type);

    internal SoundEntity? GetSoundEntity(SoundType type) => _sounds.GetValueOrDefault(type);

    /// <summary>Between shares of the player's volume.</summary>
    private void Fade(float from, float to, float seconds, Action? onComplete)
    {
        _fadeTw.Clear();
        // The volume is read at each step, so a change made during the fade is followed: at share
        // 0.5 and a volume of 0.8 the music plays at 0.4.
        _fadeTw = Tween.Value(from, to, seconds, share => Audio.MusicVolume = share * _bgmVol)
            .Eased(Ease.Linear).OnComplete(onComplete);
    }
}
