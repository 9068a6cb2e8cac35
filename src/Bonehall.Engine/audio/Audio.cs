namespace Bonehall.Engine;

/// <summary>Music and effects, each kind with its own volume. Playbacks outlive a change of scene.</summary>
public static class Audio
{
    private static readonly List<Playback> Live = [];

    /// <summary>Raised whenever a clip starts from its beginning.</summary>
    public static event Action<Playback>? Started;

    public static float MusicVolume { get; set; } = 1;

    public static float SoundVolume { get; set; } = 1;

    public static bool IsSuspended { get; private set; }

    public static IReadOnlyList<Playback> Playbacks => Live;

    /// <summary>Ends all other music, each with its own fade-out.</summary>
    public static Playback PlayMusic(AudioClip clip, float volume = 1, bool loops = true, float fadeIn = 0, float fadeOut = 0)
    {
        foreach (var other in Live.Where(playback => playback.IsMusic && playback.IsAlive))
            other.Stop();
        return Begin(new Playback(clip, isMusic: true, volume, fadeIn, fadeOut) { Loops = loops });
    }

    public static Playback PlaySound(AudioClip clip, float volume = 1) => Begin(new Playback(clip, isMusic: false, volume, 0, 0));

    public static void StopAll() => Live.ForEach(playback => playback.Stop());

    /// <summary>Readies the sound card now, at a moment that can spare the time, rather than with the first sound.</summary>
    public static void Open() => Runtime.Host.Audio?.Open();

    internal static void Announce(Playback playback) => Started?.Invoke(playback);

    internal static void Advance()
    {
        foreach (var playback in Live)
            playback.Advance(Runtime.Host.Audio);
        Live.RemoveAll(static playback => playback.State == PlaybackState.Dead);
    }

    /// <summary>Holds every voice while the game is in the background, whatever state the game left it in.</summary>
    internal static void Suspend(bool suspended)
    {
        IsSuspended = suspended;
        Live.ForEach(playback => Runtime.Host.Audio?.Apply(playback, restart: false));
    }

    internal static void Reset()
    {
        Live.ForEach(playback => Runtime.Host.Audio?.Release(playback));
        Live.Clear();
        (Started, MusicVolume, SoundVolume, IsSuspended) = (null, 1, 1, false);
    }

    private static Playback Begin(Playback playback)
    {
        Live.Add(playback);
        Announce(playback);
        return playback;
    }
}
