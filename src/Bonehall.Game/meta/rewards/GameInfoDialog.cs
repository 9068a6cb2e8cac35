/*
 * Shows a present and gives it on the first hide. Show fills the slots from Counts, which works
 * out from the player's flags what is still due; Hide then calls Grant, plays the opening and puts
 * off the real hide by a second. Counts and Grant reach the same present by separate conditions,
 * so a change to one needs the same change in the other. _isControl ties one grant to each show.
 */
namespace Bonehall.Game;

/// <summary>The welcome present, or the one that an update brings to paying players.</summary>
public enum InfoDialogType { FIRST = 1, UPDATE }

/// <summary>Lists a present of items and gems, and hands it over on closing.</summary>
public sealed partial class GameInfoDialog : GameFrameDialog
{
    private const float LingerSeconds = 1, PurseDelay = 0.3f, MarkedTitleY = 2;
    private const int GemSlot = 6;

    /// <summary>
    /// The slot order of the cards. Counts must return its numbers in this order, with the gems
    /// last.
    /// </summary>
    private static readonly ItemId[] SlotItems =
        [ItemId.BUS, ItemId.LIGHT, ItemId.CONTAINER, ItemId.DRINK, ItemId.OIL, ItemId.RADAR];
    private static readonly ItemId[] BasicItems = [ItemId.BUS, ItemId.DRINK, ItemId.OIL, ItemId.RADAR];
    private static readonly Color CountColor = new(0.2078f, 0.1803f, 0.1686f);

    private InfoDialogType type = InfoDialogType.FIRST;
    private bool _isControl;
    private Tween? _lingerTw;

    private static GameData Game => DataManager.Instance.Game;

    private static GameUI UI => GameReference.Instance.UI;

    public static GameInfoDialog Create(Node parent) => Instantiate<GameInfoDialog>(parent);

    public override void Show(bool isAnim) => Show(type, isAnim);

    public void Show(InfoDialogType type, bool isAnim)
    {
        this.type = type;
        // A linger left over from an earlier hide would close the dialog that is now being shown
        // again.
        _lingerTw?.Kill();
        base.Show(isAnim);
        UI.HideTab(true);
        UI.MoneyGauge.RunExpand(false, true);
        _closeBtn.BtnControllable = _isControl = true;

        bool isWelcome = type == InfoDialogType.FIRST && Game.IsFirstLogin();
        _titleFirstRdr.SetVisible(type == InfoDialogType.FIRST, false);
        _titleStarterRdr.SetVisible(type == InfoDialogType.UPDATE, false);
        // With the update strip in view the title moves up by 2; a true first login has no strip
        // and leaves it at 0.
        _titleFirstRdr.Node.LocalY = _titleStarterRdr.Node.LocalY = isWelcome ? 0 : MarkedTitleY;
        _updateRdr.SetVisible(!isWelcome, false);
        foreach (var (slot, count) in Counts().Index())
        {
            _txtList[slot].Text = $"×{count}";
            _txtList[slot].Color =
                count <= 0 ? Constants.CLR_NUMBER_ZERO : slot == GemSlot ? Constants.CLR_NUMBER_GEM : CountColor;
        }
        Quillon.Utils.Play(_boxAnim, "PresentWait", 1);
    }

    /// <summary>The first hide hands the present over, and lingers while the purse counts it in.</summary>
    public override void Hide(bool isAnim, Action? onComplete)
    {
        _closeBtn.BtnControllable = false;
        // True only from a show to its first hide, so a second call during the linger grants
        // nothing more and goes straight to the base.
        if (!_isControl)
        {
            base.Hide(isAnim, onComplete);
            return;
        }
        _isControl = false;
        Grant();
        Quillon.Utils.Play(_boxAnim, "PresentOpen", 1);
        _confetti.Burst(50);
        SoundManager.Instance.PlaySound(SoundType.GemGet);
        _lingerTw = Tween.Delay(LingerSeconds, () =>
        {
            // Owned by the HUD because the dialog may be removed before these 0.3 seconds are
            // over. If another present is open by then, the purse stays expanded for it.
            Tween.Delay(PurseDelay, () =>
            {
                if (GameReference.Instance.GetPresentDialog(false) is not { Visible: true })
                    UI.MoneyGauge.RunContract(true);
            }).OwnedBy(UI);
            UI.ShowTab(true);
            base.Hide(isAnim, onComplete);
        }).OwnedBy(this);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemovePresentDialog);

    /// <summary>What <see cref="Grant"/> will give, by slot.</summary>
    private int[] Counts()
    {
        bool isFirst = type == InfoDialogType.FIRST, isUpgrade = Game.IsUpgrade.Value;
        // A first login brings 1 of each basic item, and an upgraded player without the 1.2.0 flag
        // gets 6 of each.
        int basic = isFirst ? (Game.IsFirstLogin() ? 1 : 0) : isUpgrade && !Game.IsVer1_2_0.Value ? 6 : 0;
        // A new player without the 1.4.0 flag gets (1, 2, 50) here, so the slots read 1, 1, 2, 1,
        // 1, 1 and 50. The default is three zeros, which Show draws in the colour for zero.
        var (lights, containers, gems) = isFirst && !Game.IsVer1_4_0_First.Value ? (1, 2, 50)
            : !isFirst && isUpgrade && !Game.IsVer1_4_0_Update.Value ? (6, 12, 100)
            : default;
        return [basic, lights, containers, basic, basic, basic, gems];
    }

    /// <summary>
    /// Reached only through the first Hide after a show. The login date is set after IsFirstLogin
    /// has been tested, and one save at the end covers both branches.
    /// </summary>
    private void Grant()
    {
        var data = DataManager.Instance;
        if (type == InfoDialogType.UPDATE)
        {
            data.Upgrade1_2_0();
            data.Upgrade1_4_0Update();
        }
        else
        {
            if (Game.IsFirstLogin())
            {
                foreach (var id in BasicItems)
                    data.Player.GetItem(id).Number.Add(1, isPurchase: false, isUpdate: true);
                Game.UpdateLoginDate(data.Network.UtcDateNow);
            }
            data.Upgrade1_4_0First();
        }
        data.Save();
    }
}
