/*
 * Checks music and effects through SoundManager against what Audio plays, including how volume,
 * pause and the saved settings act on them.
 */
namespace Bonehall.Tests;

public class SoundManagerTests
{
    [Fact]
    public void ATuneStartedInSilenceSoundsOnceTheVolumeIsRaisedButNotDuringAPause()
    {
        using var game = TestGame.Start();
        var sound = SoundManager.Instance;
        sound.SetBgmVolume(0);
        sound.PlayBgm(BgmType.Ending);
        Assert.False(sound.IsPlayBgm(BgmType.Ending));

        sound.SetBgmVolume(0.5f);
        Assert.True(sound.IsPlayBgm(BgmType.Ending));

        sound.PauseBgm(isFade: true);
        game.Wait(0.25);
        // The volume has halved after 0.25 seconds, so the fade is caught midway.
        Assert.Equal(0.25f, Audio.MusicVolume, 0.02f);
        game.Wait(0.3);
        // 1.5 is cut to 1, and setting a volume does not end the pause.
        sound.SetBgmVolume(1.5f);
        Assert.Equal((false, 1f), (sound.IsPlayBgm(BgmType.Ending), Audio.MusicVolume));
    }

    [Fact]
    public void AnEffectHasOneVoiceAndTheSavedVolumeOfZeroSilencesIt()
    {
        using var game = TestGame.Start();
        SoundManager.Instance.PlaySound(SoundType.Capture);
        SoundManager.Instance.PlaySound(SoundType.Capture);
        Assert.Single(Audio.Playbacks, playback => playback.Clip.Name == "Capture");

        DataManager.Instance.Game.SEVol.Value = 0;
        DataManager.Instance.Save();
        // The restart makes the volume come from the save.
        game.Restart().Heard.Clear();
        SoundManager.Instance.PlaySound(SoundType.Capture);
        Assert.Empty(game.Heard);
    }
}
