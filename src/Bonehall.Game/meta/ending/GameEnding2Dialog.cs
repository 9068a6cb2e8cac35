/*
 * Plays the ending as a list of steps, which NextScenario in the base class walks through by
 * index. A step leads on by a timed NextScenario, by a Call at the end of its sequence, or by
 * waiting for a balloon event. Sequences within a step run side by side, so the time given to
 * NextScenario has to cover what must be finished first. The stage comes from Build, and running
 * past the last step closes the dialog. The last fossil is granted on opening, before the script
 * begins.
 */
namespace Bonehall.Game;

/// <summary>The ending for a complete collection: a celebration, the credits, and the dog with one last fragment.</summary>
public sealed partial class GameEnding2Dialog : EndingDialogBase
{
    /// <summary>
    /// The same id serves as fossil and as piece in AddPieceCnt.
    /// </summary>
    private const int LastFossil = (int)FossilId.ID_2406;
    private const float PageSeconds = 5, BarOffY = 480, BarY = 220, BarClosedY = 160, EpisodeX = 50;

    private static readonly Color CreditsGround = new(0.059f, 0.065f, 0.085f, 0);

    /// <summary>While this holds the ending is still owed, for nothing else brings that fragment.</summary>
    public static bool IsLastPieceMissing =>
        DataManager.Instance.Collection is { IsComplete100: true } collection
            && collection.GetById(LastFossil) is not { IsRelease: true };

    /// <summary>
    /// Talk and Cheer do not lead on themselves. The first balloon event goes from Talk to Cheer
    /// and the next from Cheer to ShowTitle, so the story must raise both.
    /// </summary>
    protected override Action[] Steps =>
    [
        InitScenario, Celebrate, () => NextScenario(0.5f), () => Talk("Ending03"), Cheer, ShowTitle, StartCredits,
        () => ShowPage(1, _episode.AnimEpisode1),
        () => ShowPage(2, _episode.AnimEpisode2),
        () => ShowPage(3, _episode.AnimEpisode4),
        ComeBack, BringPiece, ClearStage,
    ];

    public static GameEnding2Dialog Create(Node parent) => Instantiate<GameEnding2Dialog>(parent);

    /// <summary>
    /// The fragment is granted before the base class clears the reserved ending, and so does not
    /// depend on the script being watched to its end.
    /// </summary>
    public override void Show(bool isAnim)
    {
        SetLastFossil();
        GameReference.Instance.UI.HideHeader(true);
        base.Show(isAnim);
    }

    public void SetLastFossil()
    {
        if (IsLastPieceMissing)
            DataManager.Instance.Collection.AddPieceCnt(LastFossil, LastFossil);
    }

    /// <summary>
    /// Puts the stage back to its start, then goes straight on to Celebrate. Fadeout without
    /// animation sets the credits at their outer places as well as hiding them.
    /// </summary>
    public void InitScenario()
    {
        ObjectBase[] cast =
        [
            _topMaskRdr, _bottomMaskRdr, _bgRdr, _titleRdr, _endRdr, _complete1Rdr, _complete2Rdr,
            _balloonAnim, _episode, _player, _doctor, _dog,
        ];
        Array.ForEach(cast, part => part.Hide(false));
        _confettiList.ForEach(confetti => confetti.SetActive(false));
        _creditList.ForEach(credit => credit.Fadeout(false));
        _endRdr.Node.LocalPosition = new(0, 6);
        NextScenario();
    }

    public void AnimConfetti()
    {
        _confettiList.ForEach(confetti => confetti.SetActive(true));
        Script().Wait(0.5f).Call(() => Sound.PlaySound(SoundType.FossilCompleteEff));
    }

    protected override void OnClosed() => GameReference.Instance.RemoveEnding2Dialog();

    private void Celebrate()
    {
        foreach (var (bar, side) in new[] { (_topMaskRdr, 1), (_bottomMaskRdr, -1) })
        {
            bar.Show(false);
            bar.Node.Y = side * BarOffY;
            Script().Then(bar.Node.MoveY(side * BarY, 1));
        }
        // Both banners leave at 5 seconds, to opposite sides: 1 + 1 + 3 for the first and 1.2 + 1
        // + 2.8 for the second, the middle figure being the fade of Appear. The next step at 5.5
        // leaves room for the exit of 0.2.
        foreach (var (banner, delay, y, exit) in new[] { (_complete1Rdr, 1, 26, Wings), (_complete2Rdr, 1.2f, 0, -Wings) })
        {
            banner.Node.LocalPosition = new(0, y + 10);
            Script().Wait(delay).Then(banner.Appear()).Join(banner.Node.MoveY(y, 1)).Wait(4 - delay)
                .Then(banner.Node.MoveX(exit, 0.2f)).Join(banner.FadeTo(0, 0.2f)).Call(() => banner.Hide(false));
        }
        Script().Wait(0.6f).Call(AnimConfetti);
        _bgRdr.Show(false);
        _bgRdr.Renderer.Color = Color.White.WithAlpha(0);
        Script().Wait(1).Then(_bgRdr.Renderer.FadeTo(0.9f, 1)).Wait(2).Then(_bgRdr.Renderer.FadeTo(0, 2));
        EnterCheering(Mark);
        NextScenario(5.5f);
    }

    private void EnterCheering(float x)
    {
        Enter(_player, x).Call(_player.AnimSuccess);
        Enter(_doctor, -x).Call(_doctor.AnimSuccess);
    }

    /// <summary>
    /// The title is gone after 3 seconds. The actors start off at 2 and need 2 more, so
    /// StartCredits, at 3.5, hides them while they still run.
    /// </summary>
    private void ShowTitle()
    {
        _balloonAnim.Hide(true);
        Script().Then(_titleRdr.Appear()).Wait(1).Then(_titleRdr.FadeTo(0, 1)).Call(() => _titleRdr.Hide(false));
        Sound.PlaySound(SoundType.EndingTitle);
        _doctor.Node.ScaleX = 1;
        Script().Wait(2).Call(() =>
        {
            Run(_player, Wings);
            Run(_doctor, -Wings);
        });
        NextScenario(3.5f);
    }

    private void StartCredits()
    {
        _player.Hide(false);
        _doctor.Hide(false);
        _bgRdr.Show(false);
        _bgRdr.Renderer.Color = CreditsGround;
        Script().Then(_bgRdr.Renderer.FadeTo(1, 1));
        // The emitters stay active and just stop giving new pieces.
        _confettiList.ForEach(confetti => confetti.Get<Particles>()!.PerSecond = 0);
        ShowPage(0, _episode.AnimEpisode3);
    }

    /// <summary>
    /// Page 0 has none before it: the index -1 yields null and nothing fades out. The longest page
    /// has its fourth line in place after 1.3 + 1 seconds, well within PageSeconds.
    /// </summary>
    private void ShowPage(int page, Action playEpisode)
    {
        _creditList.ElementAtOrDefault(page - 1)?.Fadeout(true);
        // Sets the page at its outer place first, for Fadein slides from wherever the credit
        // stands.
        _creditList[page].Fadeout(false);
        _creditList[page].Fadein(true);
        _episode.Show(false);
        _episode.Node.LocalX = page % 2 == 0 ? EpisodeX : -EpisodeX;
        playEpisode();
        _episode.Mask.Node.LocalScale = new(1.3f, 0.9f);
        Script().Then(_episode.Mask.Node.ScaleTo(new Vector2(1.5f, 1.1f), 1));
        NextScenario(PageSeconds);
    }

    private void ComeBack()
    {
        _creditList[^1].Fadeout(true);
        _bgRdr.Hide(false);
        _episode.Hide(false);
        EnterCheering(30);
        Script().Then(_endRdr.Appear());
        NextScenario(4);
    }

    /// <summary>
    /// The dog arrives at 2 seconds, the others react at 2.5, the study dialog takes over the piece
    /// at 5, and the bars have closed in by 6.5, when the next step follows. The wait of 3 is a
    /// sequence of its own, so it does not hold up the reactions.
    /// </summary>
    private void BringPiece()
    {
        _dog.Show(false);
        Run(_dog, 5).Call(() =>
        {
            _dog.UpdateDirection(PersonDirection.DOWN, PersonStatus.REST, isForce: true);
            // Moved from the dog to the dialog, the piece stays where it was dropped when the dog
            // runs on.
            _fossilPieceRdr.Node.SetParent(Node);
            Script().Wait(3).Call(() =>
            {
                _fossilPieceRdr.Hide(false);
                GameReference.Instance.GetStudyDialog(true)!.ShowEnding(_fossilPieceRdr.Node.Position);
            });
        }).Wait(0.5f).Call(() =>
        {
            _player.AnimEmote(EmoteType.QUESTION, 2);
            _player.AnimSpeech();
            _doctor.AnimEmote(EmoteType.SURPRISE, 2);
            _doctor.AnimPanic();
            _doctor.Node.ScaleX = -1;
            Run(_dog, 50, seconds: 1).Wait(2).Then(_topMaskRdr.Node.MoveY(BarClosedY, 1))
                .Join(_bottomMaskRdr.Node.MoveY(-BarClosedY, 1)).Call(NextScenario);
        });
    }

    /// <summary>
    /// After the bars have faded, NextScenario finds no further step and closes the dialog.
    /// </summary>
    private void ClearStage()
    {
        Array.ForEach<ObjectBase>([_player, _doctor, _dog, _endRdr, _fossilPieceRdr], part => part.Hide(false));
        Script().Then(_topMaskRdr.Renderer.FadeTo(0, 1)).Join(_bottomMaskRdr.Renderer.FadeTo(0, 1)).Call(NextScenario);
    }
}
