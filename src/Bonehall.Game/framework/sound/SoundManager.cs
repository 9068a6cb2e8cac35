namespace Bonehall.Game;

/// <summary>Plays all the game's music and effects.</summary>
public sealed class SoundManager : SoundBaseManager<SoundManager>
{
    private SoundManager()
    {
    }

    /// <summary>Takes the clips and the player's volumes, once.</summary>
    public bool Init(List<BgmEntity> bgmList, List<SoundEntity> soundList)
    {
        if (!Init())
            return false;
        Log.Guard(() =>
        {
            Clear();
            bgmList.ForEach(AddBgm);
            soundList.ForEach(AddSound);
            SetBgmVolume(DataManager.Instance.Game.SoundVol.Value / 100f);
            SetSEVolume(DataManager.Instance.Game.SEVol.Value / 100f);
            // The loading scene sets the sound up while its texts stand still; the museum's music then starts at once.
            Audio.Open();
        });
        return true;
    }
}
