namespace Bonehall.Game;

/// <summary>
/// Walks a person from tile to tile. Each step is a timer of the model; the view glides along in the same time.
/// </summary>
public class PersonMoveControl
{
    private const float TileSeconds = 0.5f, RunShare = 0.6666667f, TurnSeconds = 0.5f, GiveUpSeconds = 1, StrollPause = 0.2f;
    private const int NoRest = -1;

    private static readonly Vector2Int[] StrollWays = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    protected readonly PersonMakeEntity _et;

    /// <summary>Made once, because hundreds of people take several steps a second.</summary>
    protected readonly Action _nextStep;

    private int _findingIdx = -1, _tileUpdateId = -1, _restIdx = NoRest;
    private bool _isRun;
    private Action<bool>? _onComplete;

    protected PersonMoveControl(PersonMakeEntity et) => (_et, _nextStep) = (et, OnRunMove);

    public Pathfinding Finding => field ??= Pathfinding.Create();

    /// <summary>Never stops on the way.</summary>
    public bool IsManual { get; set; }

    internal bool IsReserveRetry { get; set; }

    public static PersonMoveControl Create(PersonMakeEntity et) => new(et);

    /// <summary>Seconds for one tile.</summary>
    public float GetSpeed(bool isRun) => (isRun ? RunShare : 1) * (TileSeconds / _et.SpeedRate);

    public PersonDirection GetDirection(Vector2Int start, Vector2Int end) =>
        end.Y > start.Y ? PersonDirection.UP
        : end.X > start.X ? PersonDirection.RIGHT
        : end.X < start.X ? PersonDirection.LEFT
        : end.Y < start.Y ? PersonDirection.DOWN
        : _et.Direction;

    public Vector2 WorldToLocalPos(Vector2 world) => _et.Parent.ToLocal(world);

    public Vector2 LocalToWorldPos(Vector2 local) => _et.Parent.ToWorld(local);

    /// <summary>Walks to a tile, through the furniture if there is no other way. A goal in a wall fails at once.</summary>
    public virtual void RunMove(Vector2Int goal, bool isRun, Action<bool>? onComplete)
    {
        if (TakeUpInvite())
            return;
        var grid = LoadGrid();
        goal = new(Math.Clamp(goal.X, 0, grid.Length.X - 1), Math.Clamp(goal.Y, 0, grid.Length.Y - 1));
        if (grid.GetTile(goal)!.IsWall)
        {
            onComplete?.Invoke(false);
        }
        else if (goal == _et.LastTilePosition)
        {
            onComplete?.Invoke(true);
        }
        else if (Finding.StartFinding(_et.LastTilePosition, goal, false))
        {
            _restIdx = Utils.GetRandomBool() ? NoRest : Finding.Route.Count * 6 / 10;
            SetOut(isRun, onComplete);
        }
        else if (Finding.StartFinding(_et.LastTilePosition, Finding.GetNonWallTile(goal), true))
        {
            _restIdx = NoRest;
            SetOut(isRun, _ => RunMove(goal, isRun, onComplete));
        }
        else
        {
            GiveUp(onComplete);
        }
    }

    public virtual void RunKeep(float seconds, Action onComplete)
    {
        _et.UpdateDirection(_et.Direction, PersonStatus.KEEP);
        _et.Wait(seconds, onComplete);
    }

    /// <summary>Looks left and right by turns, and ends looking right.</summary>
    public virtual void RunLost(float seconds, Action onComplete)
    {
        if (seconds <= 0)
        {
            onComplete();
            return;
        }
        float fraction = seconds % 1;
        bool isLong = fraction > TurnSeconds;
        LookAround(isLong ? fraction - TurnSeconds : fraction, turns: 2 * (int)seconds + (isLong ? 2 : 1), onComplete);
    }

    /// <summary>A tile or two in any direction, then perhaps back, then perhaps forth again.</summary>
    public void RunStroll(Action onComplete)
    {
        var way = StrollWays[Utils.GetRandom(0, StrollWays.Length - 1)];
        void Leg(int leg)
        {
            int tiles = leg == 1 ? -Utils.GetRandom(1, 3) : Utils.GetRandom(1, 2);
            RunMove(_et.LastTilePosition + new Vector2Int(way.X * tiles, way.Y * tiles), isRun: false, _ =>
            {
                if (leg == 2 || Utils.GetRandomBool())
                    onComplete();
                else
                    RunKeep(StrollPause, () => Leg(leg + 1));
            });
        }
        Leg(0);
    }

    protected virtual void OnRunMove()
    {
        if (TakeUpInvite() || Replan())
            return;
        if (!IsManual && _restIdx != NoRest && _findingIdx >= _restIdx && RunRestOrLost())
            _restIdx = NoRest;
        else
            Step();
    }

    /// <summary>Returns whether the person stops; the walk then goes on by itself.</summary>
    protected virtual bool RunRestOrLost()
    {
        if (_et.RestEnable)
            RunKeep(1, _nextStep);
        else if (_et.LostEnable)
            RunLost(2, _nextStep);
        return _et.RestEnable || _et.LostEnable;
    }

    protected TileControl LoadGrid()
    {
        IsReserveRetry = false;
        var grid = _et.Room.Tile;
        if (grid.UpdateId != _tileUpdateId)
            Finding.Init(grid.TileList);
        _tileUpdateId = grid.UpdateId;
        return grid;
    }

    /// <summary>Begins to walk the route that has just been found.</summary>
    protected void SetOut(bool isRun, Action<bool>? onComplete)
    {
        (_findingIdx, _isRun, _onComplete) = (0, isRun, onComplete);
        OnRunMove();
    }

    /// <summary>In no tween group: it runs on while the museum is paused.</summary>
    protected void GiveUp(Action<bool>? onComplete) => _et.SetTween(Tween.Delay(GiveUpSeconds, () => onComplete?.Invoke(false)));

    /// <summary>Returns whether the room had changed and a new walk to the same goal has taken over.</summary>
    protected bool Replan()
    {
        if (!IsReserveRetry)
            return false;
        _et.LastTilePosition = _et.TileUnderFeet();
        RunMove(Finding.Route[^1].Position, _isRun, _onComplete);
        return true;
    }

    protected void Step()
    {
        if (++_findingIdx >= Finding.Route.Count)
        {
            _onComplete?.Invoke(true);
            return;
        }
        var cell = Finding.Route[_findingIdx];
        if (cell.ContentCode == PathfindingContent.Start)
        {
            OnRunMove();
            return;
        }

        var from = _et.Room.Tile.WorldToTilePos(LocalToWorldPos(_et.LocalPosition) - _et.OffsetPosition);
        var to = cell.Position;
        float seconds = GetSpeed(_isRun);
        _et.StandOn(to);
        // The glide is made first so that it ends before the next one begins; else the view would halt for a frame on every tile.
        _et.Target?.AnimMove(_et.LocalPosition, seconds, null);
        _et.Wait(seconds, _nextStep);
        _et.UpdateDirection(GetDirection(from, to), PersonStatus.WALK, _isRun);
    }

    /// <summary>Turns left and right every half second, the last time to the right.</summary>
    protected void LookAround(float firstWait, int turns, Action onComplete)
    {
        var looks = Tween.Sequence();
        for (int left = turns; left > 0; left--)
        {
            var direction = left % 2 == 1 ? PersonDirection.RIGHT : PersonDirection.LEFT;
            looks.Wait(left == turns ? firstWait : TurnSeconds).Call(() => _et.UpdateDirection(direction, PersonStatus.KEEP));
        }
        _et.SetTween(looks.InGroup(PersonMakeEntity.ID_TWEEN).OnComplete(onComplete));
    }

    private bool TakeUpInvite()
    {
        if (!_et.IsReserveInvite)
            return false;
        _et.RunInvite();
        return true;
    }
}
