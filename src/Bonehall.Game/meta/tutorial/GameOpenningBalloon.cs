namespace Bonehall.Game;

/// <summary>
/// A speech balloon in which a story is told in moving pictures. Its clips ask it for sounds and report their turning
/// points.
/// </summary>
public sealed class GameOpenningBalloon : ObjectBase
{
    private const float PopSeconds = 0.25f, PictureY = 80;

    private static readonly Xy PictureSize = (208, 128);

    private static readonly (string Event, SoundType Sound)[] Sounds =
    [
        ("PlaySoundResearchDig", SoundType.ResearchDig), ("PlaySoundFossilGet", SoundType.FossilGet),
        ("PlaySoundFossilMove", SoundType.FossilMove), ("PlaySoundFossilComplete", SoundType.FossilCompleteEff),
        ("PlaySoundCleanDust", SoundType.CleanDust), ("PlaySoundOpenningLive", SoundType.OpenningLive),
    ];

    private Animator _clips = null!;

    public event Action<int>? OnEvent;

    /// <param name="tip">Where its two tails end, on either side of this point. It reaches 150 above it.</param>
    public static GameOpenningBalloon Build(Node parent, Xy tip) =>
        Templates.Build<GameOpenningBalloon>("balloon", parent, (balloon, root) =>
        {
            root.LocalPosition = tip;
            var picture = root.Group("picture", (0, PictureY));
            picture.StoryMask(PictureSize);
            picture.StoryStage();
            picture.Picture("story_balloon", order: TemplateSorting.At(root).Order + 2);
            balloon._clips = picture.Animate("Story").On(nameof(RunEvent), () => balloon.RunEvent(0));
            foreach (var (name, sound) in Sounds)
                balloon._clips.On(name, () => SoundManager.Instance.PlaySound(sound));
        });

    /// <summary>Pops up and plays a story from its start.</summary>
    public void Play(string state)
    {
        Init();
        Show(true);
        Node.LocalScale = new(0.2f);
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutCubic);
        Quillon.Utils.Play(_clips, state, 1);
    }

    public void RunEvent(int tag) => OnEvent?.Invoke(tag);
}
