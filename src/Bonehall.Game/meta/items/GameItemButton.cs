/*
 * Shows the stock of one item and starts its effect when pressed. OnUse checks whether the press
 * counts, Use spends the item, StartEffect begins the effect, and the money gauge shows the flying
 * picture. An effect used while digging raises Board.ItemRuningCnt, and EndEffect, passed along as
 * its callback, lowers it again. The place last given to UpdateView is kept in _useType, so later
 * stock changes redraw the button for the same place.
 */
namespace Bonehall.Game;

/// <summary>Where the item shop was opened, which decides the items that can be used.</summary>
public enum ItemUseType { MUSEUM = 1, DIG = 2 }

/// <summary>Shows an item's stock, and uses one.</summary>
public sealed class GameItemButton : WorldButton
{
    private const float RefreshDelay = 0.1f, CloseDelay = 0.2f, MachineDelay = 0.6f, RadarSlideSeconds = 0.1f, RadarLift = 21.5f;

    private ItemId _itemId;
    private ItemData? _itemDt;
    private ItemUseType _useType = ItemUseType.MUSEUM;
    private WorldText _priceTxt = null!;
    private ObjectRenderer _checkRdr = null!;

    /// <summary>Whether a use saves the data.</summary>
    public bool SaveEnable { get; set; } = true;

    /// <summary>Where on the HUD the next use shows the item.</summary>
    public Vector2 AppealOffsetPosition { get; set; }

    private static GameResearchDialog Dig => GameReference.Instance.ResearchDialog;

    private static GameBlockGroup Board => Dig.BlockGroup;

    private static GameUI UI => GameReference.Instance.UI;

    /// <summary>
    /// The bus and the light count as running wherever the shop was opened, the radar and the
    /// container only at the dig.
    /// </summary>
    private bool IsInEffect => (_itemId, _useType) switch
    {
        (ItemId.BUS, _) => GameReference.Instance.Museum.IsBus,
        (ItemId.LIGHT, _) => DataManager.Instance.Player.IsLightItem,
        (ItemId.RADAR, ItemUseType.DIG) => Board.IsRadarUsed,
        (ItemId.CONTAINER, ItemUseType.DIG) => Dig.IsContainer,
        _ => false,
    };

    /// <summary>
    /// A pair that is not listed is refused. The drink and the oil wait until no other item is
    /// running, and the oil also needs the default tool; the radar has neither condition.
    /// </summary>
    private bool IsUsableHere => (_itemId, _useType) switch
    {
        (ItemId.BUS or ItemId.LIGHT, ItemUseType.MUSEUM) or (ItemId.RADAR, ItemUseType.DIG) => true,
        (ItemId.DRINK, ItemUseType.DIG) => !Board.IsItemRuning,
        (ItemId.OIL, ItemUseType.DIG) => !Board.IsItemRuning && Board.ToolType == GameBlockGroup.OwnToolType.DEFAULT,
        _ => false,
    };

    public static GameItemButton Build(Node parent, ItemId itemId, Xy at) =>
        Templates.Build<GameItemButton>("use", parent, (button, root) =>
        {
            (root.LocalPosition, button._itemId) = (at, itemId);
            button.BuildFace(ButtonStyle.Lipped, (48, 30));
            button.BuildIcon("icon_hand", at: (-13, 5));
            button._priceTxt = root.Text("", at: (8, 5), font: FontAtlas.Score, name: "stock");
            root.Caption("item_use", at: (0, -9.5f), width: 45);
            button._checkRdr = root.Picture("ui_check", at: (19, 12), name: "running").AsObject();
            button.OnClick += button.OnUse;
        });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _itemDt = DataManager.Instance.Player.GetItem((int)_itemId);
        UpdateView(_useType);
        return true;
    }

    public void UpdateView(ItemUseType useType)
    {
        if (_itemDt == null)
            return;
        _useType = useType;
        bool hasOne = _itemDt.Number.CanUse(1);
        _priceTxt.FontAtlas = hasOne ? FontAtlas.Score : FontAtlas.ScorePlain;
        (_priceTxt.Text, _priceTxt.Color) =
            ($"{_itemDt.Number.Amount}", hasOne ? Constants.CLR_NORMAL : Constants.CLR_ERROR_DARK);
        _checkRdr.SetVisible(IsInEffect, false);
        // The item has to be in stock, fit the place and not be running already. OnUse relies on
        // this flag rather than testing these again.
        BtnEnable = hasOne && IsUsableHere && !IsInEffect;
    }

    public void OnUse()
    {
        // The visibility test covers the drink, the oil and the radar alike, because the pattern
        // is matched before the && applies. These three act on the dig's board, so they are
        // refused while the dig is not visible.
        if (!BtnEnable || (_itemId is ItemId.DRINK or ItemId.OIL or ItemId.RADAR && !Dig.Visible))
            return;
        if (Use())
        {
            BtnControllable = false;
            // Owned by the HUD rather than by this button, because the shop that holds the button
            // may be gone before the delay ends.
            Tween.Delay(CloseDelay, LeaveShop).OwnedBy(UI);
        }
        // The offset holds for one attempt, even a failed one, and the next use starts from zero
        // again.
        AppealOffsetPosition = Vector2.Zero;
    }

    protected override void OnEnable()
    {
        // Init fetches _itemDt, which the subscription below needs. Stock changes are not heard
        // while the button is disabled, so the view is redrawn on enabling.
        Init();
        _itemDt?.Number.OnUpdate += OnStockUpdate;
        UpdateView(_useType);
    }

    protected override void OnDisable()
    {
        _itemDt?.Number.OnUpdate -= OnStockUpdate;
        base.OnDisable();
    }

    /// <summary>
    /// Undoes one ItemRuningCnt++ from Use and brings back the footer that LeaveShop hid. It has to
    /// run exactly once for each effect, or the count no longer matches the items running.
    /// </summary>
    private static void EndEffect()
    {
        Board.ItemRuningCnt--;
        Dig.ShowFooter(true);
    }

    private static void PlaceRadar(GameItem icon)
    {
        // Keeping the world position stops the picture from jumping when it changes parent. The
        // slide then aims at half the GroupSize, raised by 21.5: a size of (100, 80) gives (50,
        // 61.5).
        icon.Node.SetParent(Board.Container, keepWorld: true);
        icon.Node.Move(Board.GroupSize / 2 + new Vector2(0, RadarLift), RadarSlideSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            Board.UseRadar(EndEffect);
            icon.Remove();
        });
    }

    private bool Use()
    {
        if (_itemDt == null)
        {
            Log.Error("設定されていません。");
            return false;
        }
        if (_itemId == ItemId.LIGHT)
        {
            // The spotlight is spent when the player has picked a display for it.
            if (!_itemDt.Number.CanUse(1))
                return false;
            GameReference.Instance.GetLightItemDialog(true)!.Show(true);
            return true;
        }

        // While AllItemCnt is above zero, items other than the bus are used at a cost of 0. The
        // button still needs one in stock, since UpdateView enables it only then.
        bool isForDig = _itemId != ItemId.BUS, isFree = isForDig && DataManager.Instance.Game.AllItemCnt.Value > 0;
        if (!_itemDt.Number.Use(isFree ? 0 : 1))
            return false;
        // Counted only once the stock has been spent, so a refused use leaves nothing for
        // EndEffect to undo.
        if (isForDig)
            Board.ItemRuningCnt++;
        var onArrival = StartEffect(_itemDt.Value);
        if (SaveEnable)
            DataManager.Instance.Save(DataType.BASE);
        // Without a follow-up the picture removes itself; with one, the follow-up receives it on
        // arrival and has to dispose of it.
        UI.MoneyGauge.AppealItem(_itemId, AppealOffsetPosition, isAutoRemove: onArrival == null, onArrival);
        return true;
    }

    /// <summary>An effect that begins with the flying picture is returned, and takes that picture over.</summary>
    private Action<GameItem>? StartEffect(int strength)
    {
        switch (_itemId)
        {
            case ItemId.BUS:
                GameReference.Instance.Museum.RunFadeinBus(strength, () => UI.ShowTab2(true));
                return null;
            case ItemId.DRINK:
                Dig.OnRewardSuccess(strength, EndEffect);
                return null;
            case ItemId.OIL:
                // Owned by the board, so the machine still starts when the shop and this button
                // have closed during the 0.6 seconds.
                Tween.Delay(MachineDelay, () => Board.UseMachine1(EndEffect)).OwnedBy(Board);
                return null;
            case ItemId.RADAR:
                return PlaceRadar;
            default:
                return icon => Board.UseContainer(icon, EndEffect);
        }
    }

    private void LeaveShop()
    {
        if (GameReference.Instance.GetShopDialog(false) is { Visible: true } shop)
            shop.OnClose();
        if (Dig.Visible)
            Dig.HideFooter(false);
        // Closing the shop above may have destroyed this button.
        if (this.IsAlive())
            BtnControllable = true;
    }

    private void OnStockUpdate(Data dt) => Tween.Delay(RefreshDelay, () => Log.Guard(() => UpdateView(_useType))).OwnedBy(this);
}
