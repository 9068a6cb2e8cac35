namespace Bonehall.Game;

/// <summary>A record with a level. The next level is a detached record, whose data a level-up pays for and copies.</summary>
public class LevelData : InfoData
{
    private LevelData? _nextDt;

    protected LevelData(int level)
    {
        Level = IntValue.Create(level);
        Level.Min = 0;
    }

    /// <summary>A subclass registers it and sets its maximum, the level cap.</summary>
    public IntValue Level { get; }

    /// <summary>The price of reaching this level.</summary>
    public AmountEntity TargetAmount { get; set; } = AmountEntity.CreateGold(0);

    public override bool IsRelease => Level.Max > 0;

    /// <summary>None at the cap.</summary>
    public LevelData? Next
    {
        get
        {
            if (Level.IsMax)
                return null;
            int level = Level.Value + 1;
            return _nextDt?.Level.Value == level ? _nextDt : _nextDt = CreateNext(level);
        }
    }

    public bool IsNext => Next != null;

    public static LevelData Create(int level) => new(level);

    public virtual LevelData? CreateNext(int level) => WithSameCap(new LevelData(level));

    public virtual bool IsLevelup(bool isGemFromGold = false) => Next?.TargetAmount.CanUse(isGemFromGold) ?? false;

    public virtual bool Levelup(bool isGemFromGold = false)
    {
        if (!IsLevelup(isGemFromGold) || Next is not { } next || !next.TargetAmount.Use(isGemFromGold))
            return false;
        Level.Value = next.Level.Value;
        SetData(next);
        OnUpdate(this);
        return true;
    }

    public virtual void SetData(LevelData dt) => TargetAmount = dt.TargetAmount;

    protected TLevel WithSameCap<TLevel>(TLevel next) where TLevel : LevelData
    {
        next.Level.Max = Level.Max;
        return next;
    }
}

/// <summary>A level record whose next level has its own type.</summary>
public class LevelData<T> : LevelData where T : LevelData
{
    protected LevelData(int level) : base(level)
    {
    }

    public new T? Next => base.Next as T;
}
