namespace Bonehall.Game;

/// <summary>
/// What the two endings share: the pair of actors with their balloon, a script of steps, and the museum held still behind them.
/// </summary>
public abstract class EndingDialogBase : GameDialog
{
    protected const float Wings = 200, Mark = 20, RunSeconds = 2;

    private const float MusicFade = 0.5f;

    protected GamePerson _player = null!, _doctor = null!;
    protected GameOpenningBalloon _balloonAnim = null!;
    protected Sign _titleRdr = null!, _endRdr = null!;
    private int _scenarioIdx = -1;
    private bool _isPlaying;

    /// <summary>The steps from the one that sets the stage. After the last the dialog closes.</summary>
    protected abstract Action[] Steps { get; }

    protected static SoundManager Sound => SoundManager.Instance;

    private static GameMuseum Museum => GameReference.Instance.Museum;

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        DataManager.Instance.Game.IsReserveEnding.Value = false;
        (_scenarioIdx, _isPlaying) = (-1, true);
        Sound.FadeoutBgm(MusicFade, () => Sound.PlayBgm(BgmType.Ending));
        Museum.UpdateMoveType(MuseumMoveType.RUNNING, MuseumMoveLock.TUTORIAL);
        Museum.Current.HideMoveContents(isDisplay: false, isBg: false);
        NextScenario();
    }

    /// <summary>However it is closed, the back key included, the script stops and the game is handed back.</summary>
    public override void Hide(bool isAnim, Action? onComplete)
    {
        if (_isPlaying)
        {
            _isPlaying = false;
            Tweens.Kill(this);
            Sound.FadeoutBgm(MusicFade, () =>
            {
                Sound.StopBgm();
                Sound.PlayBgm(BgmType.Game);
            });
            Museum.UpdateMoveType(MuseumMoveType.AUTO, MuseumMoveLock.TUTORIAL);
            GameReference.Instance.UI.ShowHeader(true);
            onComplete += OnClosed;
        }
        base.Hide(isAnim, onComplete);
    }

    public void OnClose() => Hide(true);

    public void NextScenario()
    {
        if (_isPlaying)
            (Steps.ElementAtOrDefault(++_scenarioIdx) ?? OnClose)();
    }

    public void NextScenario(float delay) => Script().Wait(delay).Call(NextScenario);

    public void OnBalloonEvent(int tag) => NextScenario();

    protected static void Face(GamePerson person, PersonDirection direction, bool isRun = false) =>
        person.UpdateDirection(direction, isRun ? PersonStatus.WALK : PersonStatus.KEEP, isRun, isForce: true);

    protected static Sign BuildSign(Node parent, string sprite, string term, Xy at, float width)
    {
        var sign = parent.Picture(sprite, at).Node;
        sign.Caption(term, (0, 0), width).FontSize = 2 * Font.NaturalSize;
        return sign.Add<Sign>();
    }

    protected virtual void OnClosed()
    {
    }

    /// <summary>A sequence on game time that ends with the script.</summary>
    protected Sequence Script() => Tween.Sequence().OnScaledTime().InGroup(this).OwnedBy(this);

    /// <summary>Runs to a place along the stage, and there faces the audience.</summary>
    protected Sequence Run(GamePerson person, float x, float seconds = RunSeconds)
    {
        Face(person, x > person.Node.LocalX ? PersonDirection.RIGHT : PersonDirection.LEFT, isRun: true);
        return Script().Then(person.Node.MoveX(x, seconds)).Call(() => Face(person, PersonDirection.DOWN));
    }

    /// <summary>Runs in from the wing on the side of its place.</summary>
    protected Sequence Enter(GamePerson person, float x)
    {
        person.Show(false);
        (person.Node.LocalX, person.Node.ScaleX) = (MathF.CopySign(Wings, x), 1);
        return Run(person, x);
    }

    /// <summary>The balloon's events lead on from here.</summary>
    protected void Talk(string story)
    {
        _balloonAnim.Play(story);
        _player.RunExplain();
        _doctor.RunExplain();
        _doctor.Node.ScaleX = -1;
    }

    protected void Cheer()
    {
        _player.AnimSuccess();
        _doctor.AnimSuccess();
    }

    protected void BuildStage(Node stage, float floorY)
    {
        _titleRdr = stage.Logo(at: (0, 70)).Node.Add<Sign>();
        _endRdr = BuildSign(stage, "ending_mark", "ending_end", at: (0, 0), width: 72);
        _doctor = stage.Doctor((-Wings, floorY));
        _player = stage.Player((Wings, floorY));
        _balloonAnim = GameOpenningBalloon.Build(stage.Group("talk").Raised(10), tip: (0, floorY + 34));
        _balloonAnim.OnEvent += OnBalloonEvent;
    }
}
