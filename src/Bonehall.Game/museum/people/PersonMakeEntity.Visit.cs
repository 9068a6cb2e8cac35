using static Bonehall.Game.PersonPattern;

namespace Bonehall.Game;

public partial class PersonMakeEntity
{
    // Rows of tiles: the first inside the front door, and the one that visitors come in to.
    private const int DoorstepRow = 26, HallRow = 27;
    private const int PassStraightPercent = 80;
    private const float PeekSeconds = 1.5f, InviteSeconds = 1.9f;

    private int _patternIdx = -1;
    private bool _isInvite;

    static PersonMakeEntity() => Runtime.Stopped += () => (OnVisit, OnDisplay) = (null, null);

    /// <summary>A visitor has reached the hall.</summary>
    public static event Action<PersonMakeEntity>? OnVisit;

    /// <summary>A visitor has arrived at a display.</summary>
    public static event Action<PersonMakeEntity, DisplayData>? OnDisplay;

    /// <summary>A passer-by whom a tap invites.</summary>
    public bool CanTap { get; set; }

    /// <summary>Invited while the museum stood still: the walk takes it up at its next step.</summary>
    internal bool IsReserveInvite { get; private set; }

    public virtual Vector2Int GetEntranceTilePos(EntranceType type) => Museum.GetEntranceTypePos(type);

    /// <summary>A whole visit: in, round the displays, and out.</summary>
    /// <param name="isThrough">Looks at no displays.</param>
    public void RunStartToExit(EntranceType type, bool isThrough)
    {
        IsBus = type == EntranceType.BUS;
        if (IsBus)
            RestEnable = LostEnable = false;
        if (!isThrough)
            UpdateDispDtList();
        RunEntry(type, UpdatePattern);
    }

    public void RunEntry(EntranceType type, Action onComplete)
    {
        var start = Room.Data.IsRoot ? GetEntranceTilePos(type) : Museum.GetMoveTilePos(Room, MoveCellType.MUSEUM);
        var hall = new Vector2Int(Utils.GetRandom(13, 18), HallRow);
        if (type == EntranceType.MANUAL)
            LastTilePosition = TileUnderFeet();
        else
            UpdateTilePos(start);
        // Somebody found outside still takes the gate: the straight way leads over the lawn and through the wall.
        if (type == EntranceType.WAY && (start.Y >= DoorstepRow || !Room.Data.IsRoot))
        {
            onComplete();
            return;
        }

        Vector2Int[] way = type switch
        {
            EntranceType.MANUAL => [new(Utils.GetRandom(15, 16), LastTilePosition.Y), hall],
            EntranceType.BUS => [new(start.X, start.Y + 2), new(hall.X, start.Y + 2), hall],
            _ => [new(hall.X, start.Y), hall],
        };
        RunVia(way, isRun: type == EntranceType.BUS, arrived =>
        {
            if (arrived && type != EntranceType.WAY)
                OnVisit?.Invoke(this);
            onComplete();
        });
    }

    /// <summary>
    /// Takes the next step of the person's habits. After the last, the player starts again and everybody else leaves.
    /// </summary>
    public void UpdatePattern()
    {
        if (_reserveMoveRoomId is not RoomId.NONE and var roomId)
        {
            _reserveMoveRoomId = RoomId.NONE;
            RunMoveRoom(roomId, isRun: false, _ => UpdatePattern());
        }
        else if (++_patternIdx < _patternList.Length)
        {
            RunPattern(_patternList[_patternIdx]);
        }
        else if (IsPlayer)
        {
            _patternIdx = -1;
            UpdatePattern();
        }
        else
        {
            RunExit(null);
        }
    }

    /// <summary>Passes the museum along the street, now and then with a look at the door.</summary>
    public virtual void RunThrough(EntranceType type, Action? onComplete)
    {
        type = BeginPassing(type);
        var start = GetEntranceTilePos(type);
        var peek = new Vector2Int(Utils.GetRandom(14, 17), start.Y);
        var goal = GetEntranceTilePos(type switch
        {
            EntranceType.RIGHT => EntranceType.LEFT,
            EntranceType.LEFT => EntranceType.RIGHT,
            EntranceType.BUS => EntranceType.BUS,
            _ => EntranceType.SIDE,
        });
        UpdateTilePos(start);

        // Somebody found in the hall is on the way out, and the door may lie outside the window of a search for the street's end.
        Vector2Int[] way = start.Y >= DoorstepRow ? [new(peek.X, HallRow), new(peek.X, goal.Y), goal] : [goal];
        void WalkOn() => RunVia(way, isRun: false, _ => Vanish(onComplete));
        if (Utils.GetRandom(1, 100) <= PassStraightPercent)
        {
            WalkOn();
            return;
        }
        RunMove(peek, isRun: false, _ =>
        {
            UpdateDirection(PersonDirection.UP, PersonStatus.KEEP);
            Wait(PeekSeconds, WalkOn);
        });
    }

    /// <summary>A tap on a passer-by, who stops, wonders, and comes in.</summary>
    public void RunInvite()
    {
        CanTap = false;
        if (_tw is not { IsPlaying: true } && !IsReserveInvite)
        {
            IsReserveInvite = true;
            return;
        }
        if (!_isInvite)
            DataManager.Instance.Achievement.GetById(AchievementId.ID_2101)?.AddScore(1);
        (_isInvite, IsReserveInvite) = (true, false);
        UpdateDirection(PersonDirection.UP, PersonStatus.KEEP);
        AcceptInvite();
        Target?.AnimInvite(null);
    }

    /// <summary>Walks back to the street or the bus and is gone. Somebody who finds no way to the entrance stays.</summary>
    public void RunExit(Action? onComplete)
    {
        LeaveStand();
        if (!Room.Data.IsRoot)
        {
            RunMoveRoom(RoomId.ID_1, isRun: false, arrived =>
            {
                if (arrived)
                    RunExit(onComplete);
                else
                    onComplete?.Invoke();
            });
            return;
        }
        int x = Utils.GetRandom(14, 17);
        var street = new Vector2Int(x, Utils.GetRandom(8, 10));
        var exit = GetEntranceTilePos(IsBus ? EntranceType.BUS : EntranceType.SIDE);
        RunVia([new(x, HallRow), street, exit], isRun: false, _ => Vanish(onComplete));
    }

    /// <summary>Replaces the walk along the street with the way in.</summary>
    protected virtual void AcceptInvite() => Wait(InviteSeconds, () => RunStartToExit(EntranceType.MANUAL, isThrough: false));

    /// <summary>Returns the side that the passer-by comes from.</summary>
    protected EntranceType BeginPassing(EntranceType type)
    {
        CanTap |= type is EntranceType.SIDE or EntranceType.RIGHT or EntranceType.LEFT;
        return type != EntranceType.SIDE ? type : Utils.GetRandomBool() ? EntranceType.RIGHT : EntranceType.LEFT;
    }

    protected void Vanish(Action? onComplete)
    {
        Target?.Hide(false);
        onComplete?.Invoke();
        Remove();
    }

    private void RunPattern(PersonPattern step)
    {
        bool isRun = IsBus || step is RUN_RELAY or RUN_DISPLAY;
        switch (step)
        {
            case KEEP: RunKeep(1, UpdatePattern); break;
            case WALK_RELAY or RUN_RELAY: RunMoveRelay(isRun, UpdatePattern); break;
            case WALK_DISPLAY or RUN_DISPLAY: RunMoveDisplay(isRun, UpdatePattern); break;
            case LOST: RunLost(2, UpdatePattern); break;
            case STROLL: RunStroll(UpdatePattern); break;
            default: UpdatePattern(); break;
        }
    }
}
