/*
 * Binds one shop row to the player's record for an item and keeps it current. Build lays the row
 * out, Init subscribes to the record and to the gem amount, and a change in either redraws the row
 * through OnLevelUpdate with the last use type. OnDestroy undoes both subscriptions.
 */
namespace Bonehall.Game;

/// <summary>An item's row in the shop: its level, the button that uses it, and the way to its details.</summary>
public sealed class GameItemPart : ObjectBase
{
    /// <summary>
    /// The card is built 2 units lower than this, which leaves a gap between neighbouring rows.
    /// </summary>
    public const float Pitch = 52;

    private GameLevelInfo _levelInfo = null!;
    private GameItemLevelupBalloon _balloon = null!;
    private ItemData? _itemDt;
    private LongAmountData? _gems;
    private ItemUseType _useType = ItemUseType.MUSEUM;

    public ItemId ItemId { get; private set; } = ItemId.BUS;

    public GameItemButton ItemButton { get; private set; } = null!;

    public static GameItemPart Build(Node parent, ItemId itemId, float y) =>
        Templates.Build<GameItemPart>($"item_{(int)itemId}", parent, (row, root) =>
        {
            (root.LocalY, row.ItemId) = (y, itemId);
            root.Panel("ui_card", (190, Pitch - 2));
            root.Portrait($"game_roulette_item_{(int)itemId}", at: (-71, 0.5f), side: 42);
            root.StripCaption($"item_name_{(int)itemId}", at: (-1, 16.5f), width: 94, Align.Left);
            root.Paragraph($"item_effect_{(int)itemId}", at: (-47, -6), box: (52, 32), Align.Left);
            row._levelInfo = GameLevelInfo.Build(root, at: (69, 16.5f));
            root.LipButton("detail", "icon_gem_plus", "item_buy", at: (24, -6), row.OnShowDetail, width: 34);
            row.ItemButton = GameItemButton.Build(root, itemId, at: (67, -6));
            row._balloon = root.Picture("item_levelup_balloon", at: (37, 14), name: "balloon").Node.Add<GameItemLevelupBalloon>();
        });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        (_itemDt, _gems) = (DataManager.Instance.Player.GetItem(ItemId), DataManager.Instance.GemAmount);
        // Both events outlive the row's node, so OnDestroy has to remove the same handler from
        // each.
        _itemDt.OnUpdate += OnLevelUpdate;
        _gems.OnUpdate += OnLevelUpdate;
        return true;
    }

    public void UpdateView(ItemUseType useType, bool isAnim)
    {
        // A row that failed to bind or is inactive skips the refresh, and does not take over the
        // new use type either. The dialog must therefore be active before it refreshes its rows.
        if (_itemDt == null || !Node.ActiveInHierarchy)
            return;
        _useType = useType;
        _levelInfo.UpdateView(_itemDt.Level.Value, _itemDt.Level.Max);
        ItemButton.BtnControllable = true;
        ItemButton.UpdateView(useType);
        _balloon.SetVisible(_itemDt.IsLevelup(), true);
    }

    public void OnLevelUpdate(Data dt) => Log.Guard(() => UpdateView(_useType, false));

    public void OnShowDetail() => GameReference.Instance.GetItemDetailDialog(true)!.Show(_itemDt, true);

    protected override void OnDestroy()
    {
        // The fields are still null if Init did not get as far as binding.
        _itemDt?.OnUpdate -= OnLevelUpdate;
        _gems?.OnUpdate -= OnLevelUpdate;
    }
}
