/*
 * Shows one stand's data: Show sizes the window for the stand's type, clears what the last showing
 * left and calls UpdateView, which also serves later refreshes. UpdateView redraws the display and
 * the buttons at once, then the info panel and a due celebration after a short delay. Hide slides
 * the button row away before the shutters close. Fossil, Row and FavBtn are worked out from the
 * current data at each use. _reservedCompFossilId carries a first completion over to the map,
 * which opens from OnDig if the stand has been emptied, or else from Hide.
 */
namespace Bonehall.Game;

/// <summary>One stand close up: its fossil, what is known of it, and the buttons to dig for it, change it or sell it.</summary>
public sealed partial class GameDisplayStatusDialog : GameHorizonDialog
{
    /// <summary>A giant's plinth lies far below its display's origin, and has to clear the info panel.</summary>
    public const float GiantLift = 52;

    private const float RowSeconds = 0.1f, RowTravel = 50, RowDelay = 0.6f, InfoDelay = 0.2f;

    private readonly List<WorldButton> _sellBtnList = [];
    private readonly List<(SpriteRenderer Icon, Label Word)> _digBtnSprList = [];
    private ObjectBase _standard1UIContents = null!, _standard2UIContents = null!, _standard3UIContents = null!;
    private FavoriteButton _fav2Btn = null!, _fav3Btn = null!;
    private GameLightButton _lightBtn = null!;
    private GameTutorialPoint _tutorialPoint = null!;
    private Node _bg = null!, _spot = null!;
    private DisplayData dt = null!;
    /// <summary>
    /// _isControl is true from Show to the Hide that closes the dialog; _isFav is the heart state
    /// last drawn.
    /// </summary>
    private bool _isControl, _isFav;
    private Tween? _standardUITw, _favTw;

    public GameDisplay Display { get; private set; } = null!;

    public Node PartContainer { get; private set; } = null!;

    /// <summary>Half the height of the window between the shutters.</summary>
    public float ExtentY => _fadeinScale * _maskSizeRate / 2;

    private static GameReference Scene => GameReference.Instance;

    private static MuseumData Museum => DataManager.Instance.Museum.Current;

    private static bool HasWing => Museum.IsFloorRelease(RoomId.ID_2);

    /// <summary>
    /// dt is null until the first Show, so this must not be read before it.
    /// </summary>
    private FossilData? Fossil => dt.Own?.Target;

    /// <summary>The button rows hang under the lower shutter.</summary>
    private float RowY => -ExtentY - 27;

    /// <summary>
    /// Asked anew each time, as a release can change the answer; HideRow therefore keeps its own
    /// copy for the end of the slide.
    /// </summary>
    private ObjectBase Row => HasWing ? _standard3UIContents
        : Museum.GetDisplay(DisplayId.ID_102)!.IsRelease ? _standard2UIContents : _standard1UIContents;

    private FavoriteButton FavBtn => HasWing ? _fav3Btn : _fav2Btn;

    public static GameDisplayStatusDialog Create(Node parent) => Instantiate<GameDisplayStatusDialog>(parent);

    public static Sprite? StandIcon(StandType type) =>
        GameResource.Instance.UIAtlas.GetSprite($"game_status_stand{(int)type}_icon");

    public override bool Init()
    {
        if (!base.Init())
            return false;
        gauge.OnUpdate += OnGaugeUpdate;
        Display.Stand.OrderEnable = false;
        return true;
    }

    public override void Show(bool isAnim) =>
        Log.Exception(new InvalidOperationException("GameUIStatusDialog: Show (DisplayData dt, bool isAnim)を利用してください。"));

    public void Show(DisplayData dt, bool isAnim)
    {
        Scene.Tutorial.RegisterPoint(_tutorialPoint);
        // Has to come before base.Show, which works out the bars' travel from _fadeinScale.
        FitWindow(dt.StandType);
        base.Show(isAnim);
        (this.dt, _isControl, _reservedCompFossilId, Museum.SelectedDisplay) = (dt, true, 0, dt);
        // Read after dt is set and before UpdateView, so a fossil that was already complete is not
        // celebrated on opening.
        ReadCompletion();
        StopEffects();
        foreach (var row in new[] { _standard1UIContents, _standard2UIContents, _standard3UIContents })
            row.Hide(false);
        HideSelectUI(false, false, null);
        Display.InitInStatus(dt.Id);
        FadeoutInfo(false);
        UpdateView(isAnim);
        _standardUITw.Clear();
        // The bars take 0.2 + 0.5 seconds to open; the row starts at 0.6, just before they stop.
        _standardUITw = Tween.Delay(RowDelay, () => ShowRow(true)).OnRealTime().OwnedBy(this);
        Scene.Tutorial.ShowTutorial(GameTutorial.DigStep);
    }

    /// <summary>While the chooser is open, this ends the chooser alone.</summary>
    public override void Hide(bool isAnim, Action? onComplete)
    {
        GameReference.Find()?.Tutorial?.UnRegisterPoint(_tutorialPoint);
        if (IsChoosing)
        {
            OnSelectEnd(_isSelectOk, isAnim);
            return;
        }
        // Init hides the dialog before dt exists, and a second Hide may follow the first; both
        // skip the museum work below.
        if (!_isControl)
        {
            base.Hide(isAnim, onComplete);
            return;
        }

        (_isControl, Visible, Display.Entity.DisplayId, Museum.SelectedDisplay) = (false, false, 0, null);
        Scene.Museum.Current.UpdateView(true);
        var select = Scene.GetSelectDialog(false);
        select?.UpdateMenuContents(true);
        // The shutters close only after the row is back behind them; the select dialog may be gone
        // by then, hence IfAlive.
        HideRow(isAnim, () =>
        {
            select.IfAlive()?.UpdateView();
            base.Hide(isAnim, onComplete);
        });
        if (_reservedCompFossilId > 0)
            Scene.GetMapDialog(true)!.ShowReleaseByFossilId(dt.StandType, _reservedCompFossilId,
                isAnim, false, false, false, null);
        _reservedCompFossilId = 0;
    }

    public void OnClose()
    {
        if (Visible)
            Hide(true, Scene.RemoveDisplayStatusDialog);
    }

    public void UpdateView(bool isAnim)
    {
        if (!Visible)
            return;
        ForgetSoldFossil();
        Display.UpdateView(isAnim);
        UpdateDigBtnView();
        UpdateViewFavorite(isAnim);
        UpdateLightBtn();
        // CheckCompletion marks the news as shown at once, so a second update within the delay
        // does not repeat it. Without animation it is not asked, and the news stays due.
        var celebrate = isAnim ? CheckCompletion() : null;
        Tween.Delay(InfoDelay, () =>
        {
            if (Visible && !IsChoosing)
                UpdateInfo(isAnim);
            // Does not depend on Visible: RunComplete also syncs achievements, which then happens
            // even if the dialog has closed meanwhile. Celebrate tests Visible itself before its
            // effects.
            celebrate?.Invoke();
        }).OnScaledTime().OwnedBy(Scene);
    }

    /// <summary>
    /// For the dig of a new fossil, which has just been placed on the stand. The buttons have to follow at once: a dig that
    /// finds nothing asks for no update.
    /// </summary>
    public void UpdateDisplay()
    {
        // A fossil that is already complete when placed sets the flags here, so UpdateView does
        // not celebrate it.
        ReadCompletion();
        UpdateView(true);
    }

    public void UpdateDigBtnView()
    {
        foreach (var (icon, word) in _digBtnSprList)
        {
            icon.Sprite = GameResource.Instance.UIAtlas.GetSprite(Fossil == null ? "icon_map" : "icon_pick");
            word.Term = Fossil == null ? "select_map" : "display_dig";
        }
    }

    public void OnDig()
    {
        Scene.Tutorial.UpdateTutorial(GameTutorial.DigStep);
        if (Fossil != null)
        {
            Scene.GetDigDialog(true)!.Show(dt, true);
        }
        else if (_reservedCompFossilId > 0)
        {
            // The completed fossil has left the stand. Its new sites are shown now, and clearing
            // the id keeps Hide from showing them again.
            Scene.GetMapDialog(true)!.ShowRelease(dt, _reservedCompFossilId, true);
            _reservedCompFossilId = 0;
        }
        else
        {
            Scene.GetMapDialog(true)!.Show(dt, true);
        }
    }

    public void OnSell(WorldButton btn)
    {
        if (Fossil != null)
            Scene.GetSellDialog(true)!.Show(dt, true);
        else
            btn.SoundStatus = ButtonSoundStatus.BEEP;
    }

    public void OnFavorite()
    {
        if (Fossil is not { } fossil)
            return;
        fossil.IsFavorite.Value = !fossil.IsFavorite.Value;
        UpdateViewFavorite(true);
    }

    private void FitWindow(StandType type)
    {
        (_fadeinScale, Display.Node.LocalY) = type switch
        {
            StandType.TYPE_1 => (2.4f, -52),
            StandType.TYPE_4 => (2.2f, -38),
            StandType.TYPE_5 => (3.4f, -78 + GiantLift),
            _ => (2f, -32),
        };
        _bg.LocalY = type == StandType.TYPE_1 ? 170 : ExtentY;
        // For TYPE_5 the display sits at -78 + 52 = -26 and the spot at -86; for the other types
        // both share one y.
        _spot.LocalY = Display.Node.LocalY - (type == StandType.TYPE_5 ? 60 : 0);
        _tutorialPoint.Node.LocalY = RowY + 26;
        // Cancels the y of a row resting at RowY, which leaves the arrows at the middle of the
        // window.
        _selectPrevGrp.LocalY = _selectNextGrp.LocalY = -RowY;
        _selectTabs.LocalY = ExtentY - 15;
        _compObj.Fit(ExtentY);
        _confettiObj.Fit(ExtentY);
    }

    private void ShowRow(bool isAnim)
    {
        _standardUITw.Clear();
        Row.Show(false);
        // An animated row starts 50 higher, behind the window, where its mask hides it.
        Row.Node.LocalY = isAnim ? RowY + RowTravel : RowY;
        if (isAnim)
            _standardUITw = Row.Node.MoveY(RowY, RowSeconds);
    }

    private void HideRow(bool isAnim, Action? onComplete)
    {
        var row = Row;
        _standardUITw.Clear();
        _standardUITw = row.Node.MoveY(RowY + RowTravel, RowSeconds).OnComplete(() =>
        {
            row.Hide(false);
            onComplete?.Invoke();
        });
        if (!isAnim)
            _standardUITw.Clear(isComplete: true);
    }

    private void UpdateViewFavorite(bool isAnim)
    {
        bool isFav = Fossil is { IsFavorite.Value: true };
        var heart = FavBtn.OnIcon;
        FavBtn.BtnEnable = Fossil != null;
        FavBtn.OffIcon.SetVisible(!isFav, false);
        heart.SetVisible(isFav, false);
        // Only a change to favourite makes the heart pop in, shrinking from 2.5 to 1; a refresh of
        // a heart already shown leaves it alone.
        if (isFav && !_isFav)
        {
            _favTw.Clear();
            (heart.Renderer.Alpha, heart.Node.LocalScale) = isAnim ? (0, new(2.5f)) : (1, Vector2.One);
            if (isAnim)
                _favTw = Tween.Sequence().Then(heart.Renderer.FadeTo(1, 0.2f)).Join(heart.Node.ScaleTo(1, 0.2f));
        }
        _isFav = isFav;

        // The museum's last fossil cannot be sold.
        _sellBtnList.ForEach(button => button.BtnEnable = Fossil != null && !isFav && Museum.Fossil.List.Count >= 2);
    }

    /// <summary>The colour button has a mask of its own, so the window cannot clip it as it does the rest of its row.</summary>
    protected override void LateUpdate()
    {
        // The row comes down from 50 above RowY, so the lamp switches on only for the last 14, the
        // height of a shutter bar.
        const float ShutterDepth = 14;
        _lightBtn.Node.Parent!.SetActive(_standard3UIContents.Node.LocalY <= RowY + ShutterDepth);
    }

    private void UpdateLightBtn()
    {
        bool isLit = dt.GetIsComplete();
        _lightBtn.SetVisible(Museum.IsLightRelease, false);
        // Moving from 40 to 22 makes room for the lamp at 60; the base position is set again after
        // the move.
        _fav3Btn.Node.LocalX = Museum.IsLightRelease ? 22 : 40;
        _fav3Btn.InitBasePosition();
        (_lightBtn.Target, _lightBtn.BtnEnable) = (isLit ? Display.Entity : null, isLit);
        _lightBtn.UpdateView(isLit ? dt.ColorId.Value : GameBaseLight.OffId, false);
    }
}
