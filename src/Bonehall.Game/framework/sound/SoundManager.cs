namespace Bonehall.Game;

// PENDING(sound): the whole class.
public sealed class SoundManager : Singleton<SoundManager>
{
    private SoundManager()
    {
    }

    public void PlaySound(SoundType type, bool isLoop = false)
    {
    }
}
