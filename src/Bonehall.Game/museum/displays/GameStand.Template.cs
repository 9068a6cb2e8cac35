/*
 * Assembles a stand's node tree and connects its clips to code. Build makes the pictures, the two
 * lamp groups and the spot lamps that Init and UpdateView later switch, so it must run before
 * them: they use those fields unchecked. The clips call back by key name, for sounds and for
 * AnimEnded.
 */
namespace Bonehall.Game;

public sealed partial class GameStand
{
    /// <summary>Builds the stand, and returns the light of the display, which hangs among its lamps.</summary>
    public GameDisplayLight Build(Node root)
    {
        Sorting = root.Add<SortingLayerControl>();
        _stand = root.Picture(null, name: "stand").AsObject();
        _sea = root.Picture(null, name: "sea").AsObject();
        _pole = root.Picture(null, name: "pole").AsObject();

        LightContents = root.Group("standard").Add<ObjectBase>();
        _lamps = new StandLamps(LightContents.Node);
        _lamps.Fixtures.Hidden();
        _lamps.Light.Hidden();

        CustomLightContents = root.Group("custom").Add<ObjectBase>();
        _customLamps = new StandLamps(CustomLightContents.Node);
        var light = CustomLightContents.Node.Add<GameDisplayLight>();
        light.Build(_customLamps);

        _lightItemSpotPartList.AddRange(GameLightItemSpotPart.Create(root, direction: 1),
            GameLightItemSpotPart.Create(root, direction: 2));
        // Needs the pictures and both lamp sets made above. From 4, the stand gets 4, the sea 5,
        // the pole 6 and the lamps 7.
        SetOrder(4);

        Animator = root.Animate("Stand")
            .On("PlaySoundPickaxe", () => PlaySound(SoundType.StandPickaxe))
            .On("PlaySoundDrill", () => PlaySound(SoundType.StandDrill))
            .On("PlaySoundHammer", () => PlaySound(SoundType.StandHammer))
            .On("PlaySoundComplete", () => PlaySound(SoundType.StandComplete))
            .On("PlaySoundStandSet", () => PlaySound(SoundType.StandSet))
            .On(nameof(AnimEnded), AnimEnded);
        return light;
    }

    /// <summary>A completion that is being taken back passes the same keys, and gets no fanfare.</summary>
    private void PlaySound(SoundType type)
    {
        if (Animator.Speed > 0)
            SoundManager.Instance.PlaySound(type);
    }
}
