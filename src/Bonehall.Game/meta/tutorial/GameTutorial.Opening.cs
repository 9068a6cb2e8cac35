/*
 * Plays the opening as a chain of steps, each but the last asking NextTutorial for its successor
 * after a timed script or once both walks have ended. _tutorialIdx picks the step, and _tw holds
 * the script started last. RunTutorial creates the doctor and has to come first, since the steps
 * move both people. A skip covers the screen, sets the final scene and rejoins the chain at
 * HandOver, which saves CatchStep as the current tutorial step.
 */
namespace Bonehall.Game;

// The opening: the player and the doctor walk in, dream of a museum, repair its first stand, and part with a bag of gold.
public sealed partial class GameTutorial
{
    public const int StartingGold = 1000;

    private const int HandOverIdx = 5, RepairedRuin = 2, RepairTurns = 4, TitleDigs = 7;
    private const float CurtainDelay = 1.3f, DoorDelay = 6, StorySeconds = 16, Beat = 1, SkipFade = 0.5f, TitleViewY = 120;

    private static readonly (Vector2Int Player, Vector2Int Doctor) InsideDoor = (new(17, 28), new(14, 28)),
        AtStand = (new(22, 28), new(18, 28)), UnderTitle = (new(17, 27), new(14, 27));

    private PersonMakeEntity? _doctor;
    private int _tutorialIdx = -1, _walking;
    private bool _isUpdateTutorial0, _isSkipping;
    private Tween? _tw;

    private static GameMuseum Museum => GameReference.Instance.Museum;

    private static SoundManager Sound => SoundManager.Instance;

    private static GamePerson Player => Museum.PlayerEt.Target!;

    private GamePerson Doctor => _doctor!.Target!;

    private bool HasDoctor => _doctor != null && _doctor.Target.IsAlive();

    public void RunTutorial()
    {
        _doctor = Museum.CreateDoctor(isTutorial: true);
        _tutorialIdx = -1;
        NextTutorial();
    }

    public void NextTutorial()
    {
        if (!HasDoctor || _isSkipping)
            return;
        // The index is raised after it is read: -1 runs Arrive and leaves 0, while 5 runs HandOver
        // and leaves 6, after which no step matches.
        Action? step = _tutorialIdx++ switch
        {
            -1 => Arrive,
            0 => TellStory,
            1 => RunToStand,
            2 => Repair,
            3 => RunBack,
            4 => ShowTitle,
            HandOverIdx => HandOver,
            _ => null,
        };
        step?.Invoke();
    }

    /// <summary>
    /// Goes through Script, so that ClearTw can cancel the waiting call.
    /// </summary>
    public void NextTutorial(float delay) => Script().Wait(delay).Call(NextTutorial);

    public void ClearTw() => _tw?.Kill();

    public void OnSkipOpening()
    {
        // A step above 0 or an index above 5 means that HandOver has begun, and there is nothing
        // left to skip.
        if (Step.Value > 0 || _tutorialIdx > HandOverIdx || !HasDoctor || _isSkipping)
            return;
        _isSkipping = true;
        ClearTw();
        UI.HideTutorialBtn(true);
        Log.Info("オープニングのスキップが実行されました。");
        UI.FadeinCover(SkipFade, () =>
        {
            SetFinalScene();
            UI.FadeoutCover(SkipFade, () =>
            {
                (_isSkipping, _tutorialIdx) = (false, HandOverIdx);
                // NextTutorial returns at once while a skip is running, so the flag is cleared
                // first. Index 5 makes it run HandOver, whichever step was cut short.
                NextTutorial();
            });
        });
    }

    protected override void LateUpdate()
    {
        if (_isUpdateTutorial0)
            FollowPlayer();
    }

    private static void FollowPlayer()
    {
        // The museum moves opposite to the player, which keeps them at one height: a player at y
        // -50 puts the museum at 50. Unforced, the position is clamped to the room's bounds.
        if (Museum.PlayerEt.Target.IfAlive() is { } view)
            Museum.UpdatePosition(new Vector2(0, -view.Node.LocalY), isAnim: false, isForce: false);
    }

    private static void FaceDown(GamePerson person) =>
        person.UpdateDirection(PersonDirection.DOWN, PersonStatus.KEEP, isForce: true);

    private static void PlayStand(string state) =>
        Quillon.Utils.Play(Museum.GetDisplay((int)DisplayId.ID_101)!.StandEt.Target!.Animator, state, 1);

    private static void FinishRepair(bool isAnim)
    {
        // Shared by the repair and the skip. The two sounds stopped below are played as loops and
        // would otherwise go on.
        Museum.Root.UpdateTutorialBreak(RepairedRuin, isAnim);
        Sound.StopSound(SoundType.StandDrill);
        Sound.StopSound(SoundType.StandHammer);
        PlayStand("Stand1_2_2");
    }

    /// <summary>A sequence that a skip will end.</summary>
    private Sequence Script() => (Sequence)(_tw = Tween.Sequence().OwnedBy(this));

    private void Both(Action<GamePerson> act)
    {
        act(Player);
        act(Doctor);
    }

    /// <summary>The script goes on once both have arrived.</summary>
    private void Walk(GamePerson person, Vector2Int goal, bool isRun, Action? onArrive = null)
    {
        // Counted before the move starts: with two walks the first arrival leaves 1, and the
        // second leaves 0 and continues.
        _walking++;
        person.Entity.RunMove(goal, isRun, _ =>
        {
            FaceDown(person);
            onArrive?.Invoke();
            if (--_walking == 0)
                NextTutorial(Beat);
        });
    }

    private void Arrive()
    {
        UI.HideHeader(false);
        // UpdatePosition does nothing while the type is AUTO, so following the player depends on
        // this.
        Museum.UpdateMoveType(MuseumMoveType.RUNNING, MuseumMoveLock.NONE);
        Both(person => person.Hide(false));
        Script().Wait(CurtainDelay).Call(() =>
        {
            UI.FadeoutCover(1);
            Sound.PlayBgm(BgmType.Openning);
            PlayStand("Stand1_2_1");
            Both(person => person.Show(false));
            _isUpdateTutorial0 = true;
            FollowPlayer();
            Walk(Player, InsideDoor.Player, isRun: false, () => _isUpdateTutorial0 = false);
            Walk(Doctor, InsideDoor.Doctor, isRun: false, () => Doctor.Node.ScaleX = -1);
        }).Wait(DoorDelay).Call(() =>
        {
            Museum.RunDoorOpen(true);
            Sound.PlaySound(SoundType.DoorOpen);
            UI.ShowTutorialBtn(true);
        });
    }

    private void TellStory()
    {
        _balloonAnim.Play("Opening01");
        Both(person => person.RunExplain());
        Doctor.Node.ScaleX = -1;
        Script().Wait(StorySeconds).Call(() =>
        {
            _balloonAnim.Hide(false);
            Both(FaceDown);
            NextTutorial(Beat);
        });
    }

    private void RunToStand()
    {
        Doctor.Node.ScaleX = 1;
        Walk(Player, AtStand.Player, isRun: true);
        Walk(Doctor, AtStand.Doctor, isRun: true);
    }

    private void Repair()
    {
        Both(person => person.RunWork());
        Player.Node.ScaleX = -1;
        Sound.PlaySound(SoundType.StandDrill, isLoop: true);
        Sound.PlaySound(SoundType.StandHammer, isLoop: true);
        var script = Script();
        // Each turn mirrors both people. Four turns are an even number, so they end facing as they
        // began.
        for (int i = 0; i < RepairTurns; i++)
            script.Wait(Beat).Call(() => Both(person => person.Node.ScaleX *= -1));
        script.Call(() =>
        {
            FinishRepair(true);
            Both(person => person.AnimSuccess());
            Player.Node.ScaleX = 1;
            NextTutorial(2 * Beat);
        });
    }

    private void RunBack()
    {
        FaceDown(Doctor);
        Doctor.Node.ScaleX = 1;
        Walk(Player, UnderTitle.Player, isRun: true);
        // The doctor is counted only when this fires, so the player's walk has to outlast the
        // third of a second, or the count reaches 0 early.
        Script().Wait(Beat / 3).Call(() => Walk(Doctor, UnderTitle.Doctor, isRun: true));
    }

    private void ShowTitle()
    {
        UI.HideTutorialBtn(true);
        var script = Script().Then(Museum.Node.MoveY(TitleViewY, 2)).Call(() =>
        {
            GameReference.Instance.GetTitleDialog(true)!.Show(true);
            Sound.PlaySound(SoundType.Title);
            // Lifts both onto the title's layer, to be drawn in front of it; HandOver puts them
            // back.
            Both(person =>
            {
                (person.PersonRenderer.Renderer.Color, person.OrderEnable) = (Color.White, false);
                person.Sorting.UpdateLayer(SortingLayerName.Dialog, MaskInteraction.None);
            });
        });
        // The first dig has no wait, so seven digs take six beats and the last is followed at once
        // by the next step.
        for (int i = 0; i < TitleDigs; i++)
            script.Wait(i == 0 ? 0 : Beat).Call(() => Both(person => person.AnimDig()));
        script.Call(NextTutorial);
    }

    private void HandOver()
    {
        GameReference.Instance.GetTitleDialog(false)?.OnClose();
        // Has to come before the centring, which returns without moving while the type is RUNNING.
        Museum.UpdateMoveType(MuseumMoveType.AUTO, MuseumMoveLock.NONE);
        Museum.UpdateCenterPosition(true, 2);
        Museum.PlayerEt.RunAuto();
        Doctor.Node.ScaleX = -1;
        Doctor.RunExplain();
        var bag = Museum.Root.CreateGold(StartingGold, MoneyType.MONEY_BAG, Doctor.Node.LocalPosition + new Vector2(16, 12),
            isSound: true, 0);
        // Set before ShowTutorial is called below, since that ignores a step that is not the
        // current one.
        Step.Value = CatchStep;
        DataManager.Instance.Save(DataType.BASE);

        // From here on the player is free, and may open dialogs that take the people's views away.
        Script().Insert(0.5f, () =>
        {
            foreach (var person in new[] { Museum.PlayerEt.Target, _doctor!.Target })
            {
                person?.OrderEnable = true;
                person?.Sorting.UpdateLayer(SortingLayerName.Default, MaskInteraction.VisibleInsideMask);
            }
        }).Insert(2, () =>
        {
            _doctor!.Target?.Node.ScaleX = 1;
            _doctor.RunExit(null);
            // The bag may be gone after two seconds, and then the pointer stays where it is.
            if (bag.Target.IfAlive() is { } view)
                GetPoint(CatchStep)?.Node.Position = view.Node.Position + new Vector2(0, 24);
            ShowTutorial(CatchStep);
        });
        Sound.FadeoutBgm(0.5f, () =>
        {
            Sound.PlayBgm(BgmType.Game);
            UI.ShowHeader(true);
        });
    }

    /// <summary>Behind the cover, sets everything as the opening would have left it.</summary>
    private void SetFinalScene()
    {
        // A walk that ended during the fade may have started a new script. Begun 0.4 seconds into
        // the skip, it would fire at 1.4, after the flag is cleared at about 1, and advance the
        // chain once too often.
        ClearTw();
        _isUpdateTutorial0 = false;
        Museum.RunDoorOpen(false);
        _balloonAnim.Hide(false);
        FinishRepair(false);
        GameReference.Instance.GetTitleDialog(false)?.OnClose();
        Sound.StopSound(SoundType.Title);
        Both(person =>
        {
            // Cleared before the person is placed, so that a walk under way does not carry them
            // off the tile.
            person.Entity.ClearTw();
            person.Entity.UpdateTilePos(person == Player ? UnderTitle.Player : UnderTitle.Doctor);
            FaceDown(person);
            person.Node.ScaleX = 1;
        });
    }
}
