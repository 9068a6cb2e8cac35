/*
 * Sells a fixed number of one item, with a lower price for bulk. UpdateView(ItemId) has to run
 * first, since without an item both the refresh and OnUse return at once. After that the button
 * redraws itself whenever the gem amount changes.
 */
namespace Bonehall.Game;

/// <summary>Buys a number of one item for gems.</summary>
public sealed class GameGemToItemButton : MoneyButton
{
    private const int BulkAmount = 10;
    private const float BulkRate = 0.95f, RefreshDelay = 0.1f, DeafSeconds = 0.05f;

    private ItemData? _itemDt;
    private LongAmountData? _gems;

    public int ItemAmount { get; set; } = 1;

    /// <summary>
    /// Shows how many items one press gives, not what they cost; UpdateView writes ItemAmount here.
    /// </summary>
    public WorldText ItemPriceText { get; private set; } = null!;

    public static GameGemToItemButton Build(Node parent, int amount, Xy at) =>
        Templates.Build<GameGemToItemButton>($"buy_{amount}", parent, (button, root) =>
        {
            (root.LocalPosition, button.ItemAmount, button.ClickSoundType) = (at, amount, SoundType.MoneyUse);
            button.BuildFace(ButtonStyle.Green, (56, 34));
            button.BuildPrice(icon: "game_item_label_101");
            button.Icon!.Node.LocalX = -11;
            root.Text("+", at: (-3, 7), Align.Left, FontAtlas.Score, Hue.Gold3);
            button.ItemPriceText = root.Text("", at: (4, 7), Align.Left, FontAtlas.Score, Hue.Gold3);
            button.OnClick += button.OnUse;
        });

    public void UpdateView(ItemId itemId)
    {
        _itemDt = DataManager.Instance.Player.GetItem(itemId);
        UpdateView();
    }

    public void UpdateView()
    {
        if (_itemDt == null)
            return;
        var price = GetAmountEntity(ItemAmount);
        UpdateValue(price.Type, price.Amount);
        ItemPriceText.Text = $"{ItemAmount}";
        Icon!.Sprite = Assets.Sprite($"game_item_label_{_itemDt.Id}");
        // Comes after UpdateValue, so that a full stock disables the button whatever the price has
        // decided.
        if (_itemDt.Number.AmountValue.IsMax)
            BtnEnable = false;
    }

    /// <summary>
    /// From 10 items on, the total is cut by 5% and rounded up. At a unit price of 5, 9 items cost
    /// 45, and 10 cost 48, from 47.5.
    /// </summary>
    public AmountEntity GetAmountEntity(int itemAmount)
    {
        var unit = _itemDt!.PriceEntity;
        int total = unit.Amount * itemAmount;
        return unit with { Amount = itemAmount < BulkAmount ? total : (int)MathF.Ceiling(total * BulkRate) };
    }

    public void OnUse()
    {
        if (!BtnEnable || _itemDt == null)
            return;
        // Items are added only when the payment went through. The short pause below follows a
        // failed payment too.
        if (GetAmountEntity(ItemAmount).Use())
            _itemDt.Number.Add(ItemAmount);
        BtnControllable = false;
        Tween.Delay(DeafSeconds, () => BtnControllable = true).OwnedBy(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gems = DataManager.Instance.GemAmount;
        _gems.OnUpdate += OnGemUpdate;
    }

    protected override void OnDestroy() => _gems?.OnUpdate -= OnGemUpdate;

    /// <summary>
    /// The delay lets OnUse finish adding the items first, so the refresh sees the new stock when
    /// it tests for the maximum.
    /// </summary>
    private void OnGemUpdate(Data dt) => Tween.Delay(RefreshDelay, () => Log.Guard(UpdateView)).OwnedBy(this);
}
