/*
 * Shows one item with its level row and stock, and follows that stock while open. Show picks the
 * level part that suits the item, lays out the rows and subscribes to the stock; Hide and
 * OnDestroy unsubscribe. _dt stays set after hiding, so Show(bool) can open the same item again.
 */
namespace Bonehall.Game;

/// <summary>Explains one item, and sells more of it and its next level for gems.</summary>
public sealed partial class GameItemDetailDialog : GameFrameDialog
{
    private ItemData? _dt;
    private GameLevelPart? _selectedLevelPart;

    public static GameItemDetailDialog Create(Node parent) => Instantiate<GameItemDetailDialog>(parent);

    public override void Show(bool isAnim) => Show(_dt, isAnim);

    public void Show(ItemData? dt, bool isAnim)
    {
        // Must come before _dt changes, because it unsubscribes from the item held there. It also
        // keeps a second Show of the same item from subscribing twice.
        StopFollowingStock();
        _dt = dt;
        if (dt == null)
            return;
        _selectedLevelPart = dt.ItemId switch
        {
            ItemId.CONTAINER => null,
            ItemId.RADAR => _levelRadarPart,
            ItemId.OIL => _levelToolPart,
            _ => _levelPart,
        };
        // The container has no level row, so its stock card moves up into that place.
        PlaceStock(_selectedLevelPart == null ? LevelRowY : StockRowY);
        base.Show(isAnim);
        dt.Number.OnUpdate += OnDataUpdate;

        if (_selectedLevelPart != null)
            ItemMaster.SetLevelPart(dt.ItemId, _selectedLevelPart);
        foreach (var row in new[] { _levelPart, _levelToolPart, _levelRadarPart })
        {
            // The parts share one place, and only the selected one is visible. With none selected,
            // all three are hidden.
            row.Node.LocalPosition = _levelPart.Node.LocalPosition;
            row.SetVisible(row == _selectedLevelPart, false);
        }
        _gemBtnList.ForEach(button => button.UpdateView(dt.ItemId));
        _rays.Show(isAnim);
        UpdateView(false);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        StopFollowingStock();
        base.Hide(isAnim, onComplete);
    }

    public void UpdateView(bool isAnim)
    {
        if (_dt == null)
            return;
        _iconRdr.Sprite = Assets.Sprite($"game_roulette_item_{_dt.Id}");
        (_name.Term, _exp.Term) = ($"item_name_{_dt.Id}", $"game_label_item_{_dt.Id}");
        _selectedLevelPart?.UpdateView(isAnim);
        // The unit belongs to _levelPart. The oil and the radar show level parts of their own, so
        // they get no sprite here.
        _levelUnitRdr.Renderer.Sprite = _dt.ItemId switch
        {
            ItemId.BUS => Assets.Sprite("game_ui_label_visitor"),
            ItemId.LIGHT => Assets.Sprite("coin"),
            ItemId.DRINK => Assets.Sprite("game_label_dig"),
            ItemId.CONTAINER => Assets.Sprite("game_item_label_204"),
            _ => null,
        };
        _numberTxt.UpdateView(_dt.Number.Amount, isAnim);
        _unitRdr.Sprite = Assets.Sprite($"game_item_label_{_dt.Id}");
    }

    public void OnDataUpdate(Data dt) => Log.Guard(() => UpdateView(false));

    public void OnShow(int itemId)
    {
        if (DataManager.Instance.Player.GetItem(itemId) is { } item)
            Show(item, true);
    }

    /// <summary>
    /// The dialog is handed to RemoveItemDetailDialog as the callback of Hide, not before the
    /// hiding starts.
    /// </summary>
    public void OnClose() => Hide(true, GameReference.Instance.RemoveItemDetailDialog);

    protected override void OnDestroy()
    {
        StopFollowingStock();
        base.OnDestroy();
    }

    /// <summary>
    /// May run repeatedly, as on Hide and then OnDestroy, since removing a handler that is no
    /// longer there does nothing.
    /// </summary>
    private void StopFollowingStock() => _dt?.Number.OnUpdate -= OnDataUpdate;
}
