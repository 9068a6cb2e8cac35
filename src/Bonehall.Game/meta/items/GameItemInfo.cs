/*
 * Shows how far the bus and the spotlight have run, and slides the panel in and out as they start
 * and end. Changes in the watched records lead to UpdateView after a short delay, and it decides
 * the rows, the size and whether the panel is shown. While an item runs, a repeating timer from
 * Follow redraws its row and calls UpdateView once the item is over. Init subscribes to the
 * records and OnDestroy lets them go.
 */
namespace Bonehall.Game;

/// <summary>The HUD's panel of running items: the bus's visitors and the spotlight's time.</summary>
public sealed class GameItemInfo : ObjectRenderer
{
    /// <summary>
    /// The taller size adds 13, the distance between the two row heights below.
    /// </summary>
    public static readonly Vector2 SIZE_1 = new(67, 30), SIZE_2 = new(67, 43);

    private const float ShownY = -5, HiddenY = 100, FirstRowY = -14.5f, SecondRowY = -27.5f;
    private const float SlideSeconds = 0.5f, LingerSeconds = 0.7f, ResizeSeconds = 0.2f;
    private const float RefreshDelay = 0.1f, BusPeriod = 0.1f, LightPeriod = 0.2f;

    /// <summary>What each refresh starts anew: the rows' counting, the resizing and the wait before leaving.</summary>
    private readonly List<Tween> _twList = [];

    private Data[] _watched = [];
    private ObjectBase _busContents = null!, _lightContents = null!;
    private WorldText _busTxt = null!, _lightSecTxt = null!;
    private bool _isBusVisible, _isLightVisible;
    private Tween? _fadeTw;

    /// <summary>While it is off, the panel keeps its place and its size.</summary>
    public bool ControlEnable
    {
        // The initial true goes straight to the backing field, so UpdateView does not run during
        // construction. Assigning it later always refreshes, which catches up on changes made
        // while it was off.
        get;
        set
        {
            field = value;
            UpdateView(true);
        }
    } = true;

    public Vector2 LightPosition => _lightContents.Node.Position;

    private static GameMuseum Museum => GameReference.Instance.Museum;

    private static PlayerData Player => DataManager.Instance.Player;

    /// <summary>It hangs from its parent.</summary>
    public static GameItemInfo Create(Node parent, float x) => Templates.Build<GameItemInfo>("item_info", parent, (info, root) =>
    {
        root.LocalX = x;
        var panel = root.AddSprite("hud_purse");
        (panel.Mode, panel.Size) = (DrawMode.Tiled, SIZE_1);
        (info._busContents, info._busTxt) = Row("bus", ItemId.BUS);
        (info._lightContents, info._lightSecTxt) = Row("light", ItemId.LIGHT);

        (ObjectBase, WorldText) Row(string name, ItemId id)
        {
            var row = root.Group(name, at: (0, FirstRowY));
            row.Panel("hud_well", (41, 13), at: (7, 0));
            row.Picture($"game_item_label_{(int)id}", at: (-21, 0));
            return (row.Add<ObjectBase>(), row.Text("", at: (7, 0), font: FontAtlas.Score));
        }
    });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _watched = [Player, .. new[] { ItemId.BUS, ItemId.LIGHT, ItemId.CONTAINER }.Select(id => Player.GetItem(id).Number)];
        foreach (var record in _watched)
            record.OnUpdate += OnUpdateInfo;
        // Puts the panel at its hidden height without a slide, so that the first Fadein has
        // somewhere to come from.
        Fadeout(false);
        return true;
    }

    public override void Hide(bool isAnim)
    {
        base.Hide(isAnim);
        _isLightVisible = false;
    }

    public void UpdateView(bool isAnim)
    {
        if (!GameReference.Instance.UI.MoneyGauge.Visible)
        {
            Hide(false);
            return;
        }
        // A hidden panel has no old row worth keeping, so only items running now get one.
        if (!Visible)
            _isBusVisible = _isLightVisible = false;
        _twList.Clear(false);

        bool isBus = Museum.PersonBusCntEnd > 0, isLight = Player.IsLightItem;

        // A row that has run out stays while the panel fades, unless the other one takes its place.
        _isBusVisible = isBus || (_isBusVisible && !(ControlEnable && (isLight || _isLightVisible)));
        // Uses the bus value just worked out, so the order matters. If both rows run out together,
        // the bus row goes first and the light row stays for the fade. If the light ends while the
        // bus runs, the light row goes at once.
        _isLightVisible = isLight || (_isLightVisible && !(ControlEnable && _isBusVisible));
        _busContents.SetVisible(_isBusVisible, false);
        _lightContents.SetVisible(_isLightVisible, false);
        UpdateBusInfo();
        UpdateLightInfo();
        if (isBus)
            Follow(BusPeriod, UpdateBusInfo, () => Museum.PersonBusCntEnd <= 0);
        if (isLight)
        {
            // The light moves up to the first row when it runs alone.
            _lightContents.Node.LocalY = isBus ? SecondRowY : FirstRowY;
            Follow(LightPeriod, UpdateLightInfo, () => !Player.IsLightItem);
        }

        // Only growing to two rows is animated; shrinking happens at once.
        if (ControlEnable && isBus && isLight && isAnim)
            _twList.Add(Renderer.SizeTo(SIZE_2, ResizeSeconds));
        else if (ControlEnable)
            Renderer.Size = isBus && isLight ? SIZE_2 : SIZE_1;

        if (Visible == (isBus || isLight))
            return;
        // A wait that has begun is kept in _twList, so an item started within the 0.7 seconds
        // cancels the leaving.
        if (!Visible)
            Fadein(isAnim);
        else if (isAnim)
            _twList.Add(Tween.Delay(LingerSeconds, () => Fadeout(true)).OwnedBy(this));
        else
            Fadeout(false);
    }

    public void UpdateBusInfo()
    {
        // The smaller of the two numbers is shown: with a maximum of 20, a PersonBusCnt of 5 and a
        // PersonBusCntEnd of 12, it is min(15, 12), so the text reads 12/20.
        int count = Math.Min(Museum.PersonBusCntMax - Museum.PersonBusCnt, Museum.PersonBusCntEnd);
        _busTxt.Text = $"{count}/{Museum.PersonBusCntMax}";
    }

    public void UpdateLightInfo()
    {
        // Rounded up, so 0:00 appears only when no time is left: 75.2 seconds read 1:16 and 0.3
        // read 0:01. A negative rest counts as zero.
        int seconds = Math.Max((int)MathF.Ceiling(Player.LightSecLeft.Value), 0);
        _lightSecTxt.Text = $"{seconds / 60}:{seconds % 60:00}";
    }

    public void Fadein(bool isAnim)
    {
        if (!ControlEnable)
            return;
        Show(false);
        Slide(ShownY, isAnim, null);
    }

    public void Fadeout(bool isAnim)
    {
        if (!ControlEnable)
            return;
        // Cleared before the slide, so a refresh on the way out sees a hidden panel and can call
        // Fadein. That kills this slide, and with it the Hide at its end.
        Visible = false;
        Slide(HiddenY, isAnim, () => Hide(false));
    }

    public void OnUpdateInfo(Data dt) => Tween.Delay(RefreshDelay, () => Log.Guard(() => UpdateView(true))).OwnedBy(this);

    protected override void OnDestroy()
    {
        foreach (var record in _watched)
            record.OnUpdate -= OnUpdateInfo;
    }

    /// <summary>
    /// Draws once more before testing for the end, so the last value is seen. UpdateView then
    /// starts timers only for what still runs.
    /// </summary>
    private void Follow(float period, Action draw, Func<bool> isOver) => _twList.Add(Tween.Every(period, () =>
    {
        draw();
        if (isOver())
            UpdateView(true);
    }).OwnedBy(this));

    private void Slide(float y, bool isAnim, Action? onComplete)
    {
        _fadeTw?.Kill();
        _fadeTw = Node.MoveY(y, SlideSeconds).OnComplete(onComplete);
        // Completing the tween on the spot puts the panel in place and runs onComplete, so both
        // cases share one path.
        if (!isAnim)
            _fadeTw.Kill(complete: true);
    }
}
