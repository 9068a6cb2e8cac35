using System.Globalization;

namespace Bonehall.Game;

/// <summary>A button with a price in gold or gems, which refuses taps while the player cannot pay it.</summary>
public partial class MoneyButton : WorldButton
{
    private const int PlaceholderPrice = 999;
    private const float UnitGap = 7;

    protected ObjectRenderer _unit = null!;
    protected ObjectRenderer? _sold;

    /// <summary>The currency of the placeholder that is shown until the first price is set.</summary>
    public AmountType Type { get; set; } = AmountType.GOLD;

    public WorldText PriceText { get; private set; } = null!;

    /// <summary>Shown for a price of 0.</summary>
    public string ZeroString { get; set; } = "---";

    /// <summary>Whether the last price shown could be paid.</summary>
    public bool IsAmountEnable { get; set; } = true;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        UpdateValue(Type, PlaceholderPrice);
        return true;
    }

    public void UpdateValue(AmountType type, int price)
    {
        Init();
        bool isGem = type == AmountType.GEM;
        bool canPay = (isGem ? DataManager.Instance.GemAmount : DataManager.Instance.GoldAmount).CanUse(price);
        _sold?.Hide(false);
        _labelRdr?.Show(false);
        ShowPrice(price == 0 ? ZeroString : price.ToString(CultureInfo.InvariantCulture), canPay);
        _unit.Node.LocalX = _isNarrow ? 0 : PriceText.LocalBounds.X - UnitGap;
        _unit.Renderer.Sprite = GameResource.Instance.UIAtlas.GetSprite(isGem ? "gem" : "coin");
        SetSpriteColor(isGem ? ButtonColor.GREEN : ButtonColor.BLUE);

        PriceText.Color = canPay ? Constants.CLR_NORMAL : Constants.CLR_ERROR_DARK;
        BtnEnable = IsAmountEnable = canPay;
    }

    public void UpdateSold()
    {
        Init();
        BtnEnable = false;
        _unit.Renderer.Sprite = null;
        ShowPrice("", canPay: true);
        _labelRdr?.Hide(false);
        _sold?.Show(false);
    }
}
