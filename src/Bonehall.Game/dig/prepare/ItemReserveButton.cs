/*
 * Shows an item's stock and lets a tap toggle whether one unit is set aside. BuildItem has to run
 * first, since it creates the check mark and the number that both UpdateView overloads write to.
 * The overload with a selection settles the state and hands over to the other, which redraws from
 * IsSelected. The stock itself is not changed here.
 */
namespace Bonehall.Game;

/// <summary>Reserves one item for the start of the next dig.</summary>
public sealed class ItemReserveButton : WorldButton
{
    public static readonly Color CLR_NUMBER_ZERO = Color.Lerp(Constants.CLR_NUMBER_ZERO, Color.White, 0.5f),
        CLR_NUMBER_MINUS = Constants.CLR_ERROR_DARK;

    private ObjectRenderer _checkRdr = null!;
    private ScoreText _numberTxt = null!;

    public ItemId ItemId { get; private set; } = ItemId.BUS;

    public bool IsSelected { get; private set; }

    private static bool HasAllItems => DataManager.Instance.Game.AllItemCnt.Value > 0;

    private LongAmountData Stock => DataManager.Instance.Player.GetItem(ItemId).Number;

    public void BuildItem(ItemId id)
    {
        ItemId = id;
        BuildIcon($"dig_item_{(int)id}", at: (0, 5));
        _numberTxt = Node.Score(at: (0, -9));
        _checkRdr = Node.Picture("ui_check", at: (12, 13), name: "check").AsObject();
        OnClick += OnTap;
    }

    public bool GetIsUse() => HasAllItems || Stock.CanUse(1);

    public void UpdateView(bool isSelected, bool isAnim)
    {
        (BtnEnable, BtnControllable) = (GetIsUse(), true);
        // An item that cannot be used loses its selection here, whatever the caller asks for.
        IsSelected = isSelected && BtnEnable;
        UpdateView(isAnim);
    }

    public void UpdateView(bool isAnim)
    {
        _checkRdr.SetVisible(IsSelected, isAnim);
        _up!.Renderer.Color = _down!.Renderer.Color = Color.Grey(IsSelected ? 1 : 0.8f);
        bool isSpent = IsSelected && !HasAllItems;
        // The number previews the reservation: with 3 in stock a selected button shows 2, but it
        // stays at 3 while HasAllItems holds, as nothing is spent then.
        long count = Stock.Amount - (isSpent ? 1 : 0);

        // Dark red would be lost in the digits' outline.
        _numberTxt.FontAtlas = isSpent ? FontAtlas.ScorePlain : FontAtlas.Score;
        _numberTxt.UpdateView(count, false);
        _numberTxt.Color = isSpent ? CLR_NUMBER_MINUS : !HasAllItems && count > 0 && BtnEnable ? Constants.CLR_NUMBER_GOLD
            : CLR_NUMBER_ZERO;
    }

    public void OnTap()
    {
        if (BtnEnable)
            UpdateView(!IsSelected, true);
    }
}
