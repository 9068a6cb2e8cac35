/*
 * Starts and runs the museum, and finds its rooms and displays for others. Init works on what
 * Build made: it subscribes to events, fills the route grid, starts rooms and timers, then calls
 * StartOpening or Reopen depending on the tutorial id. From then on Update paces the visitors and
 * counts down the spotlight. Dialog events hide or show the contents of the current room, and
 * closing the last dialog runs the follow-ups. Pause and Resume have to treat rooms, bus, tween
 * groups and Update alike.
 */
namespace Bonehall.Game;

/// <summary>The root of the museum: its rooms, the view onto them, and who comes in when.</summary>
public sealed partial class GameMuseum : ObjectBase
{
    private const float RevealDelay = 0.4f;
    private const int LastFossil = 1505, EarnedEndingId = 2;

    private readonly List<GameMuseumRoom> _roomList = [];
    private GamePerson _player = null!;
    private Animator _doorAnim = null!;

    /// <summary>Rooms 1 to 15, then the basement's three, which have no records and are never started.</summary>
    public IReadOnlyList<GameMuseumRoom> RoomList => _roomList;

    public GameMuseumRoom Current { get; private set; } = null!;

    /// <summary>The entrance.</summary>
    public GameMuseumRoom Root => _roomList[0];

    public PersonMakeEntity PlayerEt { get; private set; } = null!;

    /// <summary>The building as a grid whose tiles are tagged with room ids, for routes from room to room.</summary>
    public TileControl FloorTile { get; private set; } = null!;

    private static GameUI UI => GameReference.Instance.UI;

    private static GameData Game => DataManager.Instance.Game;

    private static MuseumData Record => DataManager.Instance.Museum.Current;

    /// <summary>
    /// While the tutorial id is 0 the opening is still to be played, and the visitor timers stay
    /// idle.
    /// </summary>
    private static bool IsOpened => Game.TutorialId.Value > 0;

    private IEnumerable<GameMuseumRoom> StartedRooms => _roomList.Where(room => room.FloorId != FloorId.ID_B1);

    public override bool Init()
    {
        // A repeated call must stop here, or the handlers below would be added twice and a visit
        // counted double.
        if (!base.Init())
            return false;
        DataManager.Instance.Museum.Upgrade1_1_0();
        DataManager.Instance.Collection.Upgrade1_1_0();
        PlayerEt = _player.Entity;
        PersonMakeEntity.OnVisit += OnPersonVisit;
        PersonMakeEntity.OnDisplay += OnPersonDisplay;
        GameDialog.OnShowComplete += OnDialogShowComplete;
        GameDialog.OnHideComplete += OnDialogHideComplete;

        FloorTile = TileControl.CreateForMuseum(Node.Parent!);
        SetTilePart();
        foreach (var room in StartedRooms)
            room.Init(this);
        // A spotlight still running in the player data is lit again.
        RunLightItem();
        Root.JoinPerson(PlayerEt);
        // This shuffles the visitor deck, so it has to come before Reopen, which draws the first
        // visitors from it.
        StartVisitors();
        if (IsOpened)
            Reopen();
        else
            StartOpening();
        Tween.Every(1, CheckIdle).InGroup(PersonMakeEntity.ID_TWEEN).OwnedBy(this);
        return true;
    }

    public GameMuseumRoom? GetRoom(RoomId id) => _roomList.Find(room => room.Id == id);

    /// <summary>
    /// A floor holds three rooms with the centre first, so ID_2 starts at index 2 * 3 = 6. The
    /// basement's three are counted from the end of the list.
    /// </summary>
    public GameMuseumRoom? GetFloorRoot(FloorId id) => id switch
    {
        >= FloorId.ID_0 and <= FloorId.ID_4 => _roomList[(int)id * GameMuseumRoom.PerFloor],
        FloorId.ID_B1 => _roomList[^GameMuseumRoom.PerFloor],
        _ => null,
    };

    public DisplayMakeEntity? GetDisplay(int dispId) =>
        _roomList.Select(room => room.GetDisplay(dispId)).FirstOrDefault(display => display != null);

    /// <summary>
    /// Newest here means furthest along in room order, not latest in time. With nothing released it
    /// falls back on the entrance's newest display, which must then exist.
    /// </summary>
    public DisplayMakeEntity GetNewestDisplay() =>
        _roomList.Select(room => room.NewestDisplayEt).LastOrDefault(display => display is { Data.IsRelease: true })
            ?? Root.NewestDisplayEt!;

    public void SetTilePart()
    {
        int[] map = MuseumMaster.GetFloorTileSettingArr();
        for (int i = 0; i < map.Length; i++)
        {
            // The map lists its rows from the highest y downwards. On a grid 5 wide and 4 high,
            // index 7 gives x = 7 % 5 = 2 and y = 4 - 1 - 7 / 5 = 2. A negative entry becomes a
            // wall with tag 0.
            var tile = FloorTile.TileList[i % FloorTile.Length.X, FloorTile.Length.Y - 1 - i / FloorTile.Length.X];
            (tile.Tag, tile.IsWall) = (Math.Max(map[i], 0), map[i] < 0);
        }
    }

    public void RunDoorOpen(bool isAnim) => Quillon.Utils.Play(_doorAnim, isAnim ? "EntranceDoorOpen" : "EntranceDoorKeep", 1);

    public void RunDoorClose() => Quillon.Utils.Play(_doorAnim, "EntranceDoor", 1);

    public override void Pause() => Pause(false);

    public void Pause(bool isForce)
    {
        _roomList.ForEach(room => room.Pause(isForce));
        Bus.Pause();
        Tweens.Pause(GameMoney.ID_TWEEN);
        Tweens.Pause(PersonMakeEntity.ID_TWEEN);
        // This stops Update, and with it the spotlight's countdown and the pacing of visitors,
        // which the tween groups do not cover.
        Enabled = false;
    }

    public override void Resume()
    {
        _roomList.ForEach(room => room.Resume());
        Bus.Resume();
        Tweens.Play(GameMoney.ID_TWEEN);
        Tweens.Play(PersonMakeEntity.ID_TWEEN);
        Enabled = true;
    }

    /// <summary>Shows all three rooms of the floor for a photo. They stay until the next room move.</summary>
    public void StartCaptureContents(bool isPerson, bool isMoney)
    {
        if (!IsStartCaptureContents)
            return;
        foreach (var room in StartedRooms.Where(room => room.FloorId == Current.FloorId))
        {
            // Everything is shown first, because the steps below only take people or money away
            // again.
            room.ShowMoveContents(true);
            if (!isPerson)
                room.HidePersonContents();
            if (!isMoney)
                room.HideMoneyContents();
        }
    }

    protected override void Update()
    {
        if (!_isInit)
            return;
        PaceVisitors();
        CountDownSpotlight();
    }

    protected override void OnDestroy()
    {
        // These events are static and outlive the museum. If the handlers stayed on, the next
        // museum would add them again and count its visits twice.
        PersonMakeEntity.OnVisit -= OnPersonVisit;
        PersonMakeEntity.OnDisplay -= OnPersonDisplay;
        GameDialog.OnShowComplete -= OnDialogShowComplete;
        GameDialog.OnHideComplete -= OnDialogHideComplete;
    }

    private static void CheckIdle()
    {
        // The check runs once a second, so a pause dialog that is already on view must be left
        // alone.
        if (Game.IsPauseTime() && GameReference.Instance.GetPauseDialog(false) is not { Visible: true })
            GameReference.Instance.GetPauseDialog(true)!.Show(true);
    }

    private static void OfferLastFossil()
    {
        var collection = DataManager.Instance.Collection;
        if (!collection.IsComplete99 || collection.GetById(LastFossil) != null)
            return;
        int needed = FossilMaster.Load(LastFossil)!.ReleaseCompCount;
        // The fossil is added only when this returns true. Otherwise it is still missing, and a
        // later round of follow-ups offers it again.
        if (GameReference.Instance.GetMapDialog(true)!.ShowReleaseByCompCount(StandType.TYPE_5, needed, true))
            collection.Add(LastFossil, true);
        UI.HideTab(true);
    }

    private void StartOpening()
    {
        PlayerEt.UpdateTilePos(OpeningPlayerTile);
        PlayerEt.RunManual();
        RunDoorClose();
        GameReference.Instance.Tutorial.RunTutorial();
    }

    private void Reopen()
    {
        PlayerEt.UpdateTilePos(GetMoveTilePos(Root, MoveCellType.MUSEUM));
        PlayerEt.RunAuto();
        RunDoorOpen(false);
        Log.Guard(PlaceFirstVisitors);
        // The cover goes only after 0.4 seconds, when the first visitors have been placed and
        // MoveRoom below has been called.
        Tween.Delay(RevealDelay, () =>
        {
            UI.FadeoutCover(1);
            UI.ShowHeader(true);
            UI.ShowTab2(true);
            UI.ShowShare(GameUI.ShareOption.Setting, true);
            UI.ShowTutorial2();
        }).OwnedBy(this);
        MoveRoom(Current, false);
        UpdateRewardClose();
        SoundManager.Instance.PlayBgm(BgmType.Game);
    }

    /// <summary>Under two dialogs nobody sees the people and the coins, so they need no views.</summary>
    private void OnDialogShowComplete(GameDialog dialog)
    {
        if (GameDialog.BackBtnList.Count > 1)
            Current.HideMoveContents(isDisplay: false, isBg: false);
    }

    private void OnDialogHideComplete(GameDialog dialog)
    {
        // One dialog left means that the hiding done under two is undone. With none left the
        // follow-ups run first, and if they began the ending the contents are not brought back
        // here.
        if (GameDialog.BackBtnList.Count == 1 || (GameDialog.BackBtnList.Count == 0 && !RunFollowUps()))
            Current.ShowMoveContents(false);
    }

    /// <summary>
    /// What waits for the last dialog to close; the first to open another ends the chain. True when the ending began.
    /// </summary>
    private bool RunFollowUps()
    {
        if (MoveType == MuseumMoveType.AUTO)
            UI.ShowTab2(true);
        bool isComplete = DataManager.Instance.Collection.IsComplete100;
        // The ending is booked once, as EndingId then stands at 2; after that it is booked again
        // only while the last piece is missing.
        if (isComplete && (Game.EndingId.Value < EarnedEndingId || GameEnding2Dialog.IsLastPieceMissing))
            (Game.EndingId.Value, Game.IsReserveEnding.Value) = (EarnedEndingId, true);
        bool isEnding = isComplete && Game.IsReserveEnding.Value;
        if (isEnding)
            UI.ShowEnding();

        Action[] steps = [UI.ShowReview, () => UI.CheckLogin(0), UI.ShowIDFA, UI.ShowCloudSaveGuide, OfferLastFossil];
        // TakeWhile is lazy, so the count is read afresh before each step. If ShowReview opens a
        // dialog, CheckLogin and the rest are left for the next time the last dialog closes.
        foreach (var step in steps.TakeWhile(_ => GameDialog.BackBtnList.Count == 0))
            step();
        return isEnding;
    }
}
