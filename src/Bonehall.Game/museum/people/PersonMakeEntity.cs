namespace Bonehall.Game;

/// <summary>
/// The model of a person. It lives in a room whether that is on screen or not, and goes through its day as a chain of
/// completions, of which one at a time is pending in its tween. Its view only follows it.
/// </summary>
public partial class PersonMakeEntity
{
    /// <summary>The tween group of everything that the museum pauses together with its people.</summary>
    public const string ID_TWEEN = "Person";
    public const int PlayerId = 1, DoctorId = 2;

    private const int Scatter = 4;

    protected bool _isInit;
    private Dictionary<FossilId, int> _chargePerDic = [];
    private Dictionary<FossilGroup, int> _groupPerDic = [];
    private short[] _typePerList = [];
    private PersonPattern[] _patternList = [];
    private Tween? _tw;

    /// <summary>Started again on every tile of a walk, which would otherwise make a new delay each time.</summary>
    private readonly WaitTimer _wait = new();

    public static PersonMakeEntity Default => new();

    /// <summary>From 1, within the type.</summary>
    public int Id { get; set; }

    public PersonType Type { get; set; } = PersonType.ADULT;

    public PersonSex Sex { get; private set; } = PersonSex.MALE;

    public bool IsPlayer => Type == PersonType.MAIN && Id == PlayerId;

    public bool IsDoctor => Type == PersonType.MAIN && Id == DoctorId;

    public bool IsAnimal => Type is PersonType.DOG or PersonType.CAT;

    public bool IsBus { get; private set; }

    public bool IsRemove { get; private set; }

    public bool IsDebug { get; set; }

    public PersonStatus Status { get; private set; }

    public PersonDirection Direction { get; private set; }

    public bool IsRun { get; private set; }

    public float SpeedRate { get; set; } = 1;

    /// <summary>May stand still on the way.</summary>
    public bool RestEnable { get; set; }

    /// <summary>May look around on the way.</summary>
    public bool LostEnable { get; set; }

    public AnimatorController? AnimatorController { get; set; }

    public GamePerson? Target { get; set; }

    public Node Parent { get; set; } = null!;

    /// <summary>During a step, where the step ends.</summary>
    public Vector2 LocalPosition { get; set; }

    /// <summary>From the middle of a tile, so that a crowd does not stand in rows.</summary>
    public Vector2 OffsetPosition { get; set; }

    public Action<PersonMakeEntity>? OnRemove { get; set; }

    public static PersonMakeEntity Create(PersonType type, int id, Node parent) => Create<PersonMakeEntity>(type, id, parent);

    public virtual bool Init()
    {
        if (_isInit || Id <= 0)
            return false;
        PersonMaster.SetMaster(this);
        Sex = PersonMaster.GetSex(Type, Id);
        PersonMaster.GetChargePercentDic(this, out _chargePerDic, out _groupPerDic, out _typePerList);
        OffsetPosition = Type == PersonType.MAIN
            ? new(IsPlayer ? 3 : IsDoctor ? -3 : 0, 0)
            : new(Utils.GetRandom(-Scatter, Scatter), Utils.GetRandom(-Scatter, Scatter));
        Move = PersonMoveControl.Create(this);
        return _isInit = true;
    }

    public void SetMaster(AnimatorController? animator, float speedRate, IEnumerable<PersonPattern> steps,
        bool restEnable, bool lostEnable)
    {
        (AnimatorController, SpeedRate, _patternList) = (animator, speedRate, [.. steps]);
        (RestEnable, LostEnable) = (restEnable && !IsBus, lostEnable && !IsBus);
    }

    public void Remove()
    {
        if (IsRemove)
            return;
        IsRemove = true;
        ClearTw();
        RemoveTarget();
        OnRemove?.Invoke(this);
    }

    public virtual void RemoveTarget()
    {
        Target?.Remove();
        Target = null;
    }

    public virtual void ClearTw()
    {
        _tw.Clear();
        _tw = null;
        Target?.ClearTw();
    }

    /// <summary>Replaces what the person was waiting for. The tween ends with the scene.</summary>
    public void SetTween(Tween tween)
    {
        _tw.Clear();
        _tw = tween.OwnedBy(Parent);
    }

    /// <summary>Goes on after a time that stands still while the museum is paused.</summary>
    public void Wait(float seconds, Action then)
    {
        _tw.Clear();
        _tw = _wait.Start(seconds, then).InGroup(ID_TWEEN).OwnedBy(Parent);
    }

    public void UpdateDirection(
        PersonDirection direction, PersonStatus status, bool isRun = false, bool isForce = false, int num = 1)
    {
        if (!isForce && direction == Direction && status == Status)
            return;
        Target?.UpdateDirection(direction, status, isRun, isForce, num);
        SetPose(direction, status, isRun);
    }

    internal void SetPose(PersonDirection direction, PersonStatus status, bool isRun) =>
        (Direction, Status, IsRun) = (direction, status, isRun);

    protected static T Create<T>(PersonType type, int id, Node parent) where T : PersonMakeEntity, new()
    {
        var et = new T { Type = type, Id = id, Parent = parent };
        et.Init();
        return et;
    }
}
