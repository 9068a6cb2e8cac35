/*
 * Runs the dig's items and the gauge that shows stamina. The drink, the first machine, the radar
 * and the magnet skip their effect when the dig is cancelled, and otherwise place an item node or
 * schedule work for later. The first machine works in two steps: UseMachine1 arms it in _item, and
 * RunMachine takes it from there for the chosen block. The radar pings finds through RunRadar,
 * which walks a shape and tints blocks in its layer and those above. Changes of dig rate and
 * maximum stamina are passed on to the gauge.
 */
namespace Bonehall.Game;

public sealed partial class GameBlockGroup
{
    /// <summary>At this percentage of stamina, and below, the gauge turns red and a refill is offered.</summary>
    public const int LowPercent = 30;
    private const int PingLevel = 4, FineRadarLevel = 3;

    private GameDigMachineItem? _item;
    private Action? _machine1Act;
    private Tween? _gaugeBgTw, _gaugeMeterTw;

    /// <summary>Item effects under way. An armed machine that waits for its row does not count.</summary>
    public int ItemRuningCnt { get; set; }

    public bool IsItemRuning => ItemRuningCnt > 0;

    public bool IsRadarUsed { get; set; }

    public ItemData RadarItemData { get; private set; } = null!;

    public PowerRate Rate { get; private set; } = PowerRate.SINGLE;

    /// <summary>An item's icon may still be on its way when the dig is closed.</summary>
    private bool IsCancelled => Status is ResearchStatus.NONE or ResearchStatus.INIT;

    public static Color GetGaugeColor(int percent) => percent > LowPercent ? Constants.CLR_LIFE_1 : Constants.CLR_LIFE_0;

    public static Color GetGaugeBgColor(int percent) => percent > LowPercent ? Color.White : Color.FromBytes(75, 52, 52);

    /// <summary>
    /// Rounds halves to the even number: 61 of 200 is 30.5 and gives 30, which still counts as low.
    /// A whole of zero gives 0 instead of dividing by it.
    /// </summary>
    public static int Percent(float part, float whole) => whole > 0 ? (int)Math.Round(100.0 * part / whole) : 0;

    public void UseDrink(int stamina, Action? onComplete)
    {
        if (!IsCancelled)
            Schedule(0.8f, () => _addBalloon.RunShow(CountTotal, CountTotal + stamina, onComplete));
    }

    public void UseMachine1(Action? onComplete)
    {
        if (IsCancelled)
            return;
        // Changes how blocks answer a tap: the strike then starts from the first cell of the
        // tapped row.
        ToolType = OwnToolType.MACHINE_1;
        Bg.FadeoutPlayer(() =>
        {
            (_item, _machine1Act) = (PlaceItem(GameDigMachineItem.Create(Container), new(0, GroupSize.Y / 2)), onComplete);
            // An armed machine is not counted as running, so the count drops here; RunMachine
            // raises it again before it calls the stored action.
            _item.RunStart(() => ItemRuningCnt--);
        });
    }

    public void RunMachine(GameBlock block)
    {
        if (_item is not { } machine)
            return;
        // Taken out before the run, so a second call finds no machine and returns.
        _item = null;
        SoundManager.Instance.PlaySound(SoundType.ItemOil);
        machine.RunDig(block, GroupSize.X, () =>
        {
            Bg.FadeinPlayer(null);
            ItemRuningCnt++;
            _machine1Act?.Invoke();
            _machine1Act = null;
        });
    }

    public void OnUseMachine2()
    {
        Log.Info("重機2 を有効にしました。");
        ToolType = OwnToolType.MACHINE_2;
    }

    public void UseRadar(Action? onComplete)
    {
        if (IsCancelled)
            return;
        IsRadarUsed = true;
        PlaceItem(GameDigRadarItem.Create(Container), GroupSize / 2).RunStart(onComplete);
        Schedule(0.3f, PingFinds);
        // The lambda looks at _containerPiece when the time is up, so a piece collected in the
        // meantime is not revealed.
        if (RadarItemData.Level.Value >= FineRadarLevel)
            Schedule(1.5f, () => Reveal(_containerPiece is { IsGet: false } ? _containerPiece : null));
    }

    /// <summary>Pings the cells of a shape in its layer and, one level weaker for each, in the layers above.</summary>
    public void RunRadar(BlockDirection? dr, Vector2Int pos, int layerIdx, int level, bool isSp, float delay)
    {
        if (dr == null)
            return;
        // Children start 0.05 seconds later for the first direction and up to 0.3 for the sixth,
        // so the ping spreads outwards from pos.
        foreach (var (i, way) in BlockShapes.Directions.Index())
            RunRadar(dr.Child(way), GetBlockIdx(way, pos), layerIdx, level, isSp, delay + 0.05f * (i + 1));
        // A find in layer 2 pinged at level 4 gives 4, 3 and 2 to layers 2, 1 and 0.
        for (int above = 0; above <= layerIdx; above++)
        {
            if (GetBlock(pos.X, pos.Y, layerIdx - above) is { IsCrushedRaw: false } block)
                block.RunRadar(level - above, isSp, delay);
        }
    }

    /// <param name="appealItem">The item's icon, which the magnet takes the place of.</param>
    public void UseContainer(ObjectBase appealItem, Action? onComplete)
    {
        var from = Container.ToLocal(appealItem.Node.Position);
        appealItem.Remove();
        if (IsCancelled)
            return;
        if (_containerItem is { } box)
            PlaceItem(GameDigMagnetItem.Create(Container), from, SortingLayerName.UI, DigOrder.Magnet)
                .RunStart(box.Node, () => Reveal(box));
        // Called at once, without waiting for the magnet, and also when there is no box.
        onComplete?.Invoke();
    }

    public void OnUpdateDamageRate()
    {
        var player = DataManager.Instance.Player;
        // With double released but not triple, repeated calls go SINGLE, DOBULE, SINGLE. Rate and
        // the player's DigRate change together.
        player.DigRate.Value = Rate = Rate switch
        {
            PowerRate.SINGLE when player.IsDigRate2Release => PowerRate.DOBULE,
            PowerRate.DOBULE when player.IsDigRate3Release => PowerRate.TRIPLE,
            _ => PowerRate.SINGLE,
        };
        player.DigRateInfoType.Value = InformationType.NONE;
        UpdateDamageRate(true);
    }

    public void UpdateDamageRate(bool isAnim)
    {
        _dialog.RateButton.UpdateInfo(DataManager.Instance.Player.DigRateInfoType.Value);
        _dialog.RateButton.UpdateView(isAnim);
        _gauge.UpdateDamageRate(Rate);
    }

    public void OnChangeTool(int toolId)
    {
        if (DataManager.Instance.Tool.GetById(toolId) is { } tool)
            DataManager.Instance.Tool.SetEquip(_ownToolDt = tool);
    }

    public void OnUpdateBalloon(int value)
    {
        _gauge.ValueMax = CountTotal = value;
        _gauge.UpdateValue(CountLeft, false);
    }

    public void OnGaugeUpdate(GameGauge gauge)
    {
        int percent = Percent(gauge.Value, gauge.ValueMax);
        _gaugeBgTw.Clear();
        _gaugeBgTw = gauge.BgRdr.ColorTo(GetGaugeBgColor(percent), 0.2f);
        // A pulse under way is left running, as restarting it at each update would set it back to
        // its first colour.
        if (percent <= LowPercent && _gaugeMeterTw != null)
            return;
        _gaugeMeterTw.Clear();
        var color = gauge.MeterRdr.Color = GetGaugeColor(percent);
        // Null marks that no pulse runs, which the check above relies on once the gauge falls low
        // again.
        _gaugeMeterTw = percent > LowPercent ? null
            : gauge.MeterRdr.ColorTo(Color.Lerp(color, Color.Black, 0.3f), 0.7f).Eased(Ease.Linear).Forever(bounce: true);
    }

    private static T PlaceItem<T>(T item, Vector2 position, SortingLayerName layer = SortingLayerName.ResearchDialog,
        int order = DigOrder.Machine)
        where T : GameDigItem
    {
        item.Node.LocalPosition = position;
        item.Sorting.UpdateLayer(layer, MaskInteraction.None);
        item.Sorting.AddOrder(order);
        return item;
    }

    private static void Reveal(GameResearchGet? box)
    {
        box?.Show(false);
        box?.ShowContainer(true);
    }

    /// <summary>A ring of cells that blurs where a find lies; a fine radar adds three more on one side for a fossil.</summary>
    private static BlockDirection Decoy(bool isWide)
    {
        var decoy = new BlockDirection { T = new(), B = new(), TR = new(), BR = new(), TL = new(), BL = new() };
        switch (isWide ? Utils.GetRandom(1, 4) : 0)
        {
            case 1: (decoy.B.B, decoy.BR.B, decoy.BL.B) = (new(), new(), new()); break;
            case 2: (decoy.T.T, decoy.TR.T, decoy.TL.T) = (new(), new(), new()); break;
            case 3: decoy.TR = new() { T = new(), TR = new(), BR = new() }; break;
            case 4: decoy.TL = new() { T = new(), TL = new(), BL = new() }; break;
        }
        return decoy;
    }

    private void PingFinds()
    {
        foreach (var (i, part) in _partList.Index())
        {
            if (part is not { IsRelease: false, RootBlock: { } root })
                continue;
            bool isFossil = part is GameResearchFossilBase;
            // An index from 0 to 5 moves the decoy one cell off the root, so its ring does not
            // give away the centre.
            var centre = GetBlockIdx(BlockShapes.Directions.ElementAtOrDefault(Utils.GetRandom(0, 9)) ?? "", root.Cell);
            RunRadar(part.Direction, root.Cell, root.LayerIdx, PingLevel, isFossil, i * 0.05f);
            // Overlaps the true shape at the same level, so blocks that already took the first
            // ping keep it.
            RunRadar(Decoy(isFossil && RadarItemData.Level.Value >= FineRadarLevel), centre, root.LayerIdx, PingLevel, isFossil,
                i * 0.05f);
        }
        SoundManager.Instance.PlaySound(SoundType.ItemRadar);
    }
}
