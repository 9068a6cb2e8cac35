namespace Bonehall.Game;

/// <summary>A room's cleaner, which goes from display to display and sweeps up the money before it, on screen or not.</summary>
public sealed class CleanerMakeEntity : PersonMakeEntity
{
    private const float Reach = 18, SweepRadius = 30, IdleSeconds = 1;

    private readonly Action _sweep;
    private readonly Action<MoneyMakeEntity> _collect;
    private List<DisplayMakeEntity> _dispEtList = [];
    private QuadTreeMover? _brush;
    private Tween? _checkTw;
    private float _cleanDur = 1;

    /// <summary>Sweeps each display's front a second time on the way back. No level does.</summary>
    private bool _isReturn;

    private int _dispIdx = -1, _restCnt = -1, _restCntMax = -1;

    private CleanerMakeEntity(CleanerData data)
    {
        (Data, Id, Type) = (data, data.Id, PersonType.CLEANNER);
        _sweep = CatchMoney;
        _collect = drop => Room.CleanMoney(Move.LocalToWorldPos(LocalPosition), drop);
    }

    public CleanerData Data { get; }

    /// <summary>The record's level as it was last applied.</summary>
    public int Level { get; private set; }

    /// <summary>It sweeps only while it is on its way.</summary>
    internal bool IsMove { get; set; }

    internal bool IsLevelStale => Data.Level.Value != Level;

    public static CleanerMakeEntity Create(CleanerData data, Node parent)
    {
        var et = new CleanerMakeEntity(data) { Parent = parent };
        et.Init();
        return et;
    }

    public override bool Init()
    {
        if (_isInit)
            return false;
        AnimatorController = Assets.Controller("Cleaner");
        Move = new CleanMoveControl(this);
        return _isInit = true;
    }

    public override void ClearTw()
    {
        _checkTw.Clear();
        base.ClearTw();
    }

    public void RunClean()
    {
        Target?.RegisterOrderList();
        ClearTw();
        OnRunClean();
        CatchMoney();
    }

    /// <summary>Just hired: it floats down into the room and then starts work.</summary>
    public void RunShowAndClean(float delay)
    {
        SetTween(Tween.Delay(delay + GameCleaner.DropSeconds, RunClean));
        (Target as GameCleaner)?.RunShowAndClean(delay);
    }

    /// <summary>Sets out for the next display, and sweeps along its front.</summary>
    public void OnRunClean()
    {
        if (IsRemove)
            return;
        bool isNewLevel = IsLevelStale;
        if (isNewLevel)
            ApplyLevel();
        if (++_dispIdx >= _dispEtList.Count || Level >= 3 || isNewLevel)
            PlanRound();
        if (_dispEtList.Count == 0)
        {
            RunKeep(IdleSeconds, OnRunClean);
            return;
        }
        _dispEtList[_dispIdx].GetCleanerTilePos(LastTilePosition, out var near, out var far);
        RunVia(_isReturn ? [near, far, near] : [near, far], isRun: false, _ => OnRunClean());
    }

    /// <summary>One sweep, and the timer for the next.</summary>
    public void CatchMoney()
    {
        if (IsRemove)
            return;
        if (IsMove)
        {
            _brush ??= QuadTreeMover.Create(Room.Data.QuadTreeMoneyList);
            _brush.InitWithCircle(SweepRadius);
            _brush.Position = LocalPosition + Reach * Direction switch
            {
                PersonDirection.UP => Vector2.UnitY,
                PersonDirection.DOWN => -Vector2.UnitY,
                PersonDirection.RIGHT => Vector2.UnitX,
                PersonDirection.LEFT => -Vector2.UnitX,
                _ => Vector2.Zero,
            };
            _brush.UpdateMorton(isJoin: false);
            Room.CatchMoney(_brush, false, _collect);
        }
        _checkTw = Tween.Delay(_cleanDur, _sweep).InGroup(ID_TWEEN).OwnedBy(Parent);
    }

    /// <summary>Counts a step, and tells whether a rest takes its place.</summary>
    internal bool IsRestDue()
    {
        if (_restCntMax <= 0 || --_restCnt > 0)
            return false;
        _restCnt = _restCntMax;
        return true;
    }

    protected override GamePerson CreateView() => GameCleaner.Create(this);

    // It is not one of the room's persons, and lives among the money.
    protected override void JoinView(GameMuseumRoom room) => Target!.RegisterOrderList();

    private void ApplyLevel()
    {
        Level = Data.Level.Value;
        (SpeedRate, _cleanDur, _restCntMax, RestEnable, LostEnable, _isReturn) = Level switch
        {
            2 => (0.7f, 0.3f, 9, true, false, false),
            3 => (1f, 0.1f, -1, false, false, false),
            _ => (0.5f, 0.6f, 6, false, true, false),
        };
        _restCnt = _restCntMax;
    }

    private void PlanRound()
    {
        var released = Room.DisplayEtList.Where(display => display.Data is { IsRelease: true });
        _dispIdx = 0;
        _dispEtList = Level switch
        {
            >= 3 => [.. released.OrderByDescending(display => display.GoldCnt)],
            2 => [.. released.OrderByDescending(display => display.Position.Y)],
            _ => [.. released],
        };
        if (Level < 2)
            _dispEtList.Shuffle();
    }
}
