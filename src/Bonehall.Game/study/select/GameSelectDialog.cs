/*
 * Opens the select mode on the current room and closes it again. Show places a button for each
 * stand and each fitting passage, lets UpdateView decide which of them appear, then lifts the
 * displays above the shade and slides the footer in. Hide takes the buttons away at once and
 * undoes the rest, with the displays going back only when the shade has faded. The buttons live in
 * the room's container, not under the dialog, so _btnList is what removes them.
 */
namespace Bonehall.Game;

/// <summary>
/// The select mode: it dims the current room, and puts a button on each stand and on each room that can be opened.
/// </summary>
public sealed partial class GameSelectDialog : GameDialog
{

    /// <summary>Above the displays, which join this dialog's layer, and their sparkle.</summary>
    public const int ButtonOrder = 8000;

    private const float ButtonStagger = 0.04f, ShadeAlpha = 0.5f, ShadeSeconds = 0.2f;

    private readonly List<WorldButton> _btnList = [];
    private readonly List<Tween> _updateTwList = [];
    private SpriteRenderer _lightMask = null!;
    private ObjectRenderer _updateRdr = null!;
    private Label _updateTitleRdr = null!;
    private GameTutorialPoint point = null!;
    private Tween? _selectTw;
    /// <summary>
    /// True from the end of Show until the next Hide. Hide undoes the tutorial point, the tab and
    /// the lifted displays only if it is set, so a second Hide does not repeat that.
    /// </summary>
    private bool _isControl;

    /// <summary>The museum keeps it on the middle of the current room.</summary>
    public Node MoveContainer { get; private set; } = null!;

    public Node DisplayContainer { get; private set; } = null!;

    private static GameReference Scene => GameReference.Instance;

    private static GameMuseumRoom Room => Scene.Museum.Current;

    private static MuseumData Museum => DataManager.Instance.Museum.Current;

    public static GameSelectDialog Create(Node parent) => Instantiate<GameSelectDialog>(parent);

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        Scene.Tutorial.RegisterPoint(point);
        // Clears the buttons of an earlier Show, which would otherwise stand there twice.
        RemoveButtons();
        // Stands go in before the passages: UpdateView and LateUpdate take the first entry of
        // _btnList for the tutorial point.
        foreach (var display in Room.DisplayEtList)
        {
            var button = Place(GameSelectButton.Create(Room.BtnContainer), $"stand{display.DisplayId}", display.LocalPosition);
            // UpdateView reads this data, so it must be set before that call.
            button.Data = display.Data!;
        }
        foreach (var way in Room.PartitionList.OfType<GamePartitionFloor>())
        {
            if (way.Type is PartitionType.VERTICAL_FLOOR or PartitionType.HORIZONTAL_FLOOR
                or PartitionType.HORIZONTAL_SMALL_FLOOR)
            {
                var at = way.Node.LocalPosition + way.OffsetSelectPos;
                Place(GameFloorButton.Create(Room.BtnContainer), $"room{way.TargetFloorId}", at).Partition = way;
            }
        }
        UpdateView();
        StartSelect(isAnim);
        UpdateMenuContents(false);
        SlideFooter(isIn: true, isAnim);
        _isControl = true;
    }

    public override void Hide(bool isAnim, Action? onComplete) => Hide(showTab: true, isUpdateLayer: true, isAnim, onComplete);

    /// <param name="isUpdateLayer">False leaves the displays lifted out of their room, for the dialog that follows.</param>
    public void Hide(bool showTab, bool isUpdateLayer, bool isAnim, Action? onComplete)
    {
        RemoveButtons();
        HideMarker(isAnim);
        SlideFooter(isIn: false, isAnim);
        _layoutTw.Clear();
        // Remembered before the flag is cleared, because the steps after base.Hide depend on it
        // too.
        bool wasEntered = _isControl;
        _isControl = false;
        if (wasEntered)
        {
            Scene.Tutorial.UnRegisterPoint(point);
            if (showTab)
                Scene.UI.ShowTab(true);
            StopSelect(isUpdateLayer, isAnim);
        }
        base.Hide(isAnim, onComplete);
        if (wasEntered)
            ClearBackBtnList();
    }

    public void OnClose() => Hide(true, Scene.RemoveSelectDialog);

    /// <summary>
    /// Offers every stand that is built and the next one; the second stand has to wait for the first complete fossil.
    /// </summary>
    public void UpdateView()
    {
        // With no record of the fossil the comparison with null is false, so it counts as not
        // done.
        bool isFirstDone = DataManager.Instance.Collection.GetById((int)FossilId.ID_1201)?.Target.CompCnt.Value > 0;
        // Carries from one stand to the next in list order. With two stands built and two not, the
        // first three are shown; the third, being unbuilt, clears the flag and the fourth stays
        // hidden. After ID_101 the flag also needs isFirstDone, but a stand that is built is shown
        // whatever the flag says.
        bool isNextAllowed = true;
        HideMarker(false);
        foreach (var (i, button) in _btnList.Index())
        {
            button.Hide(false);
            button.BtnEnable = true;
            if (button is GameFloorButton way)
            {
                UpdateWay(way);
            }
            else if (button is GameSelectButton { Data: var slot } && (slot.IsRelease || isNextAllowed))
            {
                // The index sets the delay, so the button at index 3 gets 0.12; hidden buttons
                // count as well.
                button.Show(i * ButtonStagger, true);
                if (i == 0)
                    point.Node.Position = button.Node.Position + new Vector2(0, 18);
                isNextAllowed = slot.IsRelease && (isFirstDone || slot.Id != (int)DisplayId.ID_101);
            }
        }
        Scene.Tutorial.ShowTutorial(GameTutorial.SelectStep);
    }

    /// <summary>The view may still be gliding to the room's middle, and the buttons with it.</summary>
    protected override void LateUpdate()
    {
        // Follows the display rather than its button, and does nothing when the list is empty or
        // starts with a passage.
        if (_btnList is [GameSelectButton first, ..] && Room.GetDisplay(first.Data.Id) is { } display)
            point.Node.Position = display.Position + new Vector2(0, 18);
    }

    protected override void OnDestroy()
    {
        // The plate may hang in the room's button container by now, where destroying the dialog's
        // own nodes would not reach it.
        _updateRdr.Node.Destroy();
        base.OnDestroy();
    }

    private static void LiftDisplays(GameMuseumRoom room, bool isLifted) =>
        room.DisplayEtList.ForEach(display => display.Target.IfAlive()?.UpdateViewSelect(isLifted));

    private T Place<T>(T button, string name, Vector2 at) where T : WorldButton
    {
        (button.Node.Name, button.Node.LocalPosition) = (name, at);
        button.InitBasePosition();
        _btnList.Add(button);
        return button;
    }

    private void RemoveButtons()
    {
        _btnList.ForEach(button => button.Remove());
        _btnList.Clear();
    }

    /// <summary>
    /// Relies on UpdateView having hidden and enabled the button first. It stays hidden if the
    /// passage has no target stand or that stand is not built. If the museum knows the target
    /// floor, the button shows until that floor is released. If not, it shows disabled with the
    /// "coming" plate 22 above it; there is one plate, so the last such passage gets it.
    /// </summary>
    private void UpdateWay(GameFloorButton button)
    {
        var way = button.Partition;
        if (way.TargetDisplayId < 0 || Museum.GetDisplay(way.TargetDisplayId) is not { IsRelease: true })
            return;
        if (Museum.GetFloor(way.TargetFloorId) is { } room)
        {
            button.SetVisible(!room.IsRelease, false);
            return;
        }
        button.Show(false);
        button.BtnEnable = false;
        _updateRdr.Node.SetParent(Room.BtnContainer);
        _updateRdr.Node.LocalPosition = button.Node.LocalPosition + new Vector2(0, 22);
        // An animated HideMarker leaves both at 0, and the plate would come back invisible.
        _updateRdr.Renderer.Alpha = _updateTitleRdr.Alpha = 1;
        _updateRdr.Show(false);
    }

    private void HideMarker(bool isAnim)
    {
        TweenEx.Clear(_updateTwList);
        if (isAnim)
            _updateTwList.AddRange(_updateTitleRdr.FadeTo(0, HideDuration),
                _updateRdr.Renderer.FadeTo(0, HideDuration).OnComplete(() => _updateRdr.Hide(false)));
        else
            _updateRdr.Hide(false);
    }

    private void StartSelect(bool isAnim)
    {
        _selectTw.Clear();
        LiftDisplays(Room, true);
        _lightMask.Alpha = isAnim ? 0 : ShadeAlpha;
        if (isAnim)
            _selectTw = _lightMask.FadeTo(ShadeAlpha, ShadeSeconds);
    }

    private void StopSelect(bool isUpdateLayer, bool isAnim)
    {
        // Room follows the museum's current room, which may have changed by the time the fade
        // ends; the displays to put back are those of the room being left.
        var room = Room;
        _selectTw.Clear();
        if (isAnim)
            _selectTw = _lightMask.FadeTo(0, ShadeSeconds).OnComplete(PutBack);
        else
            PutBack();

        // Waits for the shade to fade when animated, so the displays do not drop beneath it while
        // it is still dark.
        void PutBack()
        {
            if (isUpdateLayer)
                LiftDisplays(room, false);
        }
    }
}
