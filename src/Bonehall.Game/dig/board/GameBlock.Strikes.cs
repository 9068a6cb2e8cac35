namespace Bonehall.Game;

public partial class GameBlock
{
    private const int DamageIdMax = 9999;
    private const float StrikeInterval = 0.18f, SettleTime = 0.2f, BounceDepth = 3, FlashTime = 0.06f;

    private static readonly Material Flash = new() { Color = Color.White, ColorRate = 0.45f };

    private static short _damageId;

    /// <summary>When the last hit of the current tap lands.</summary>
    private static float _delayMax;

    private readonly List<short> _damageIdList = [];

    /// <summary>A tap on this block has settled; without a block when it damaged nothing.</summary>
    public event Action<GameBlock?>? OnResearch;

    /// <summary>The life after all damage that has been decided. The rules go by this one.</summary>
    public int LifeRaw { get; private set; }

    /// <summary>The life that is shown, which follows as the hits land.</summary>
    public int Life { get; private set; }

    public int LifeMax { get; private set; }

    public bool IsCrushedRaw => LifeRaw <= 0;

    public bool IsCrushed => Life <= 0;

    private bool IsMachine => Parent.ToolType == GameBlockGroup.OwnToolType.MACHINE_1;

    private GameBlock? Below => Parent.GetBlock(x, y, LayerIdx + 1);

    public static short GetNewDamageId() => _damageId = (short)(_damageId % DamageIdMax + 1);

    public void OnTap()
    {
        if (!Parent.TakesTaps)
            return;
        var struck = IsMachine ? Parent.GetBlock(0, y, 0)! : this;
        if (struck.RunCrush())
            Parent.RunDig(struck);
    }

    public BlockDirection? GetBlockDirection()
    {
        var tool = Parent.OwnToolData;
        if (tool.Id == (int)ToolId.TOOL_501)
            ToolMaster.SetData_501(tool, tool.Level.Value);
        return tool.Direction;
    }

    /// <summary>The strikes of one tap. True when the first of them damaged anything, which is what costs stamina.</summary>
    public bool RunCrush()
    {
        if (Parent.CountLeft <= 0)
            return false;
        _delayMax = 0;
        Parent.BeginStrike();
        bool firstHit = Strike(IsMachine ? 0.05f : 0), laterHit = false;
        int strikes = IsMachine ? 1 : Math.Min((int)Parent.Rate, Parent.CountLeft);
        for (int i = 1; i < strikes; i++)
            laterHit |= Strike(i * StrikeInterval);

        if (!firstHit && !laterHit)
        {
            OnResearch?.Invoke(null);
            return false;
        }
        Parent.ShowPieces(this, 2, laterHit ? 2 : 1);
        Tween.Delay(_delayMax + SettleTime, () => OnResearch?.Invoke(this)).OwnedBy(this);
        return firstHit;
    }

    /// <summary>
    /// One step of the spread. Children go first, so a cell that two nodes reach takes the damage of the deeper one.
    /// </summary>
    public virtual bool RunCrush(short damageId, BlockDirection? dr, Vector2Int pos, float dmgRate, float delay, float delayAdd)
    {
        var cell = Parent.GetBlock(pos.X, pos.Y, 0);
        if (dr == null || (cell is { IsWall: true } && !IsMachine))
            return false;
        bool hit = false;
        foreach (string way in BlockShapes.Directions)
            hit |= RunCrush(damageId, dr.Child(way), GameBlockGroup.GetBlockIdx(way, pos), dmgRate, delay + delayAdd, delayAdd);
        if (cell is not { IsWall: false } || cell._damageIdList.Contains(damageId))
            return hit;
        cell._damageIdList.Add(damageId);
        return cell.RunDamage((int)MathF.Floor(dr.Damage * dmgRate), delay) || hit;
    }

    /// <summary>True when this block, or one below it, took the damage.</summary>
    public virtual bool RunDamage(int damage, float delay)
    {
        if (IsCrushedRaw)
            return Below?.RunDamage(damage, delay) == true;
        _delayMax = Math.Max(_delayMax, delay);
        LifeRaw -= damage;
        if (IsCrushedRaw && LayerIdx > 0 && B is { IsWall: true } wall)
            (Parent.GetBlock(wall.x, wall.y, 0) as GameBlockWall)?.UpdateTransparent(true, true);

        // The bounce aims at fixed heights, since quick taps overlap and would leave the block out of place.
        Tween.Sequence().Wait(delay).Call(() => LandHit(damage))
            .Then(Node.MoveY(_restY - BounceDepth, 0.1f).Eased(Ease.OutCubic))
            .Then(Node.MoveY(_restY, 0.1f).Eased(Ease.OutCubic));
        return true;
    }

    /// <summary>Whether every cell of a footprint laid from here is crushed.</summary>
    public bool CheckCrush(BlockDirection? dr) =>
        dr == null || (IsCrushedRaw && BlockShapes.Directions.All(way => Neighbour(way)?.CheckCrush(dr.Child(way)) != false));

    private bool Strike(float delay)
    {
        bool byHand = !IsMachine;
        if (!RunCrush(GetNewDamageId(), GetBlockDirection(), Cell, 1, delay, byHand ? 0.02f : 0.075f))
            return false;
        Tween.Delay(delay, () =>
        {
            SoundManager.Instance.PlaySound(SoundType.ResearchDig);
            if (byHand)
                Parent.ShowStrike(this);
        }).OwnedBy(this);
        return true;
    }

    private void LandHit(int damage)
    {
        int diff = Life - damage;
        Life = Math.Max(diff, 0);
        UpdateTexture(Life);

        // The flash shows which cells the tool has reached.
        Renderer.Material = Flash;
        Tween.Delay(FlashTime, () => Bleach(_isPale)).OwnedBy(this);
        Parent.ShowPieces(this, DataManager.Instance.Game.IsPerformance.Value ? Utils.GetRandom(2, 3) : 1, 1);
        if (!IsCrushed)
            return;
        if (diff < 0)
            Below?.RunDamage(-diff, 0);
        _radarTw.Clear();
        _shadowRdr.Enabled = false;
        Renderer.FadeTo(0, 0.2f).Eased(Ease.Linear);
    }
}
