/*
 * Sells one tool for gems in a row that redraws itself when the offer changes. The tool id is
 * worked out from the time and the player's own offset, so nothing about the current offer has to
 * be stored. RefreshTool picks the id, binds a row to it and restarts the countdown through
 * UpdateTime; Tick then runs once a second and calls RefreshTool again when the id has moved on. A
 * purchase goes from OnBuy through RunLevelup, and the dialog refreshes its lists shortly
 * afterwards.
 */
namespace Bonehall.Game;

/// <summary>Offers one tool for gems. The offer changes at every even hour of the trusted clock.</summary>
public sealed class GameLevelToolShopPart : GameLevelToolPart
{
    /// <summary>
    /// A day has 24 / 2 = 12 offers. At midnight with an offset of -1, GetRandomToolId passes 0 - 1
    /// + 12 = 11, which is not negative.
    /// </summary>
    private const int Price = 80, SalePrice = 50, HoursPerOffer = 2, OffersPerDay = 24 / HoursPerOffer;
    private const int OfferSeconds = HoursPerOffer * 3600;

    private WorldText _timeTxt = null!;
    private ObjectBase _saleGrp = null!;
    /// <summary>
    /// Starts at -1 and then holds the id that Tick compares with the current one to notice a new
    /// offer.
    /// </summary>
    private int _buyToolId = -1;
    private Tween? _timeTw;

    private static ToolControlData Tools => DataManager.Instance.Tool;

    private static DateTime Now => DataManager.Instance.Network.UtcDateNow;

    private bool IsSold => Tools.GetById(toolDt.Id) != null;

    public static GameLevelToolShopPart Build(Node parent, float y) =>
        BuildRow<GameLevelToolShopPart>(parent, "tool_shop", y, Height, (row, root) =>
        {
            var awning = root.Panel("status_awning", (RowWidth + 4, 16), at: (0, 24), tiled: true).Node;
            awning.Panel("ui_plate", (96, 15), at: (-48, 3)).Node.Caption("status_tool_shop", at: (0, 0), width: 88);
            var clock = awning.Panel("ui_plate", (60, 15), at: (68, 3)).Node;
            clock.Picture("icon_clock", at: (-22, 0));
            row._timeTxt = clock.Text("", at: (-14, 0), Align.Left, FontAtlas.Score, name: "countdown");
            row.BuildTool(root, iconY: 0);
            row._lvInfo = GameLevelInfo.BuildTag(root.Group("unowned").Hidden(), at: (0, 0), hasLock: false);
            row.BuildPrice(root, y: -0.5f, hasOffer: false, onClick: row.OnBuy);
            row._saleGrp = root.Picture("status_sale", at: (33, 0), name: "sale").AsObject();
        }, card: "ui_card_gold");

    // The player's own offset is -1 until it has been drawn, and must not lead out of the day's table.
    public static int GetRandomToolId(DateTime now) =>
        ToolMaster.GetRandomToolId(now.DayOfYear,
            now.Hour / HoursPerOffer + DataManager.Instance.Game.ToolIdxDef.Value + OffersPerDay);

    public void RefreshTool(bool isAnim)
    {
        _buyToolId = GetRandomToolId(Now);
        // Without a positive id the row is hidden and nothing is bound, but the countdown still
        // runs, so a later offer can bring the row back.
        SetVisible(_buyToolId > 0, false);
        if (Visible)
        {
            Bind(ToolData.Create(_buyToolId, -1));
            _saleGrp.SetVisible(Tools.IsSale, false);
            UpdateView(false);
        }
        UpdateTime();
    }

    public void UpdateTime()
    {
        // The old timer goes first; otherwise repeated calls would leave several of them ticking.
        _timeTw?.Kill();
        _timeTw = Tween.Every(1, Tick).OwnedBy(this);
        Tick();
    }

    /// <summary>
    /// The price is written into the record's own next level, so the purchase pays what the button last showed.
    /// </summary>
    public override LevelData? GetNext()
    {
        var next = base.GetNext();
        // The gem price, 50 in a sale and 80 otherwise, is set again at each call, and just for a
        // next level of 0; later levels keep the amount from the base class.
        if (next?.Level.Value == 0)
            next.TargetAmount = AmountEntity.CreateGem(Tools.IsSale ? SalePrice : Price);
        return next;
    }

    public override void UpdateBtn()
    {
        if (_isRunLvup)
            return;
        base.UpdateBtn();
        // Runs after the base method so that the sold look replaces whatever that drew.
        if (IsSold)
            _moneyBtn.UpdateSold();
    }

    public override bool RunLevelup(bool isGemFromGold)
    {
        // Checked before the tool is added, so a refused purchase or a tool already owned changes
        // nothing here.
        if (!lvDt.IsLevelup(isGemFromGold) || IsSold)
            return false;
        Tools.Add(OwnData<ToolData>.Create(toolDt), isUpdateIdx: true);
        if (!base.RunLevelup(isGemFromGold))
            return false;
        DataManager.Instance.Achievement.GetById(AchievementId.ID_1003)?.SyncScore();
        return true;
    }

    public void OnBuy()
    {
        OnLevelup(_moneyBtn);
        // The dialog may be gone when the delay ends, hence the null check. Its UpdateTool also
        // leads back to RefreshTool on this row.
        Tween.Delay(SettleSeconds, () => GameReference.Instance.GetMuseumStatusDialog(false)?.UpdateTool(true)).OwnedBy(this);
    }

    private void Tick()
    {
        var now = Now;
        // Seconds left in the two-hour slot: at 03:10:00 the day is 11400 s old, 11400 % 7200 =
        // 4200, and 3000 s remain.
        _timeTxt.Text = TimeData.GetHoursString(OfferSeconds - (int)now.TimeOfDay.TotalSeconds % OfferSeconds);
        // RefreshTool replaces the timer and calls Tick again; that inner call finds matching ids,
        // so the recursion ends there.
        if (GetRandomToolId(now) != _buyToolId)
            RefreshTool(false);
        // Out of sight the timer stops itself, and UpdateTime has to be called to start it again.
        if (!Node.ActiveInHierarchy)
            _timeTw?.Kill();
    }
}
