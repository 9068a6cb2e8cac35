/*
 * Steers the player between museum rooms with four arrows, a strip of floor labels and a floor
 * plan. ShowMoveRoom decides from the current room which arrows slide in and which respond, then
 * hands over to FadeinMoveFloor, which lights everything fully and, when animated, starts a
 * delayed fade. A tapped arrow goes through OnTapArrow, which asks the museum to move and lights
 * the navigation again. The fade and UpdateRoom both write the label alphas, so a pending fade is
 * killed before anything is lit anew.
 */
namespace Bonehall.Game;

public enum MuseumRoomDirection { UP = 1, DOWN, RIGHT, LEFT }

public sealed partial class GameUI
{
    private const float ArrowAlpha = 0.6f, DeadArrowAlpha = 0.25f, NeighbourTextAlpha = 0.3f, FloorTextPitch = 7;
    private const float LingerSeconds = 2, VanishSeconds = 1;
    private const int TopFloor = 4;

    /// <summary>From the basement upwards.</summary>
    private readonly List<WorldText> _floorTextList = [];
    /// <summary>
    /// Holds the scroll and the label fades of an animated UpdateRoom, so that the next update can
    /// clear them before it sets the strip itself.
    /// </summary>
    private readonly List<Tween> _floorTxtTwList = [];
    private FloorArrow _floorRightBtn = null!, _floorLeftBtn = null!, _floorUpBtn = null!, _floorDownBtn = null!;
    private HudSlider _floorTxtGrpTf = null!, _map = null!;
    private SpriteRenderer _floorPlate = null!, _mapPlate = null!;
    private Node _floorTxtMoveGrpTf = null!;
    private GameMuseumMap _museumMap = null!;
    /// <summary>
    /// True from the start of an animated scroll until it completes. Meanwhile FadeinMoveFloor
    /// skips its own UpdateRoom, which would make the strip jump to its end.
    /// </summary>
    private bool _isRunningFloorTxt;
    private Tween? _moveFloorFadeTw;

    /// <summary>
    /// Built on first read and then kept, so that read must come after BuildNavigation has set the
    /// four fields.
    /// </summary>
    private FloorArrow[] Arrows => field ??= [_floorRightBtn, _floorLeftBtn, _floorUpBtn, _floorDownBtn];

    /// <summary>
    /// Asks about the fixed ID_1 and not about the room in view; a null record counts as
    /// incomplete.
    /// </summary>
    private static bool HasPlan => MuseumRecord.GetFloor(RoomId.ID_1) is { IsComplete: true };

    /// <summary>Lights the arrows, the floor labels and the plan. Animated, they linger and then vanish.</summary>
    public void FadeinMoveFloor(bool isAnim)
    {
        _moveFloorFadeTw?.Kill();
        if (!Museum.CanUpdateMoveType(MuseumMoveLock.NONE))
        {
            HideMoveFloor(isAnim);
            return;
        }
        LightNavigation(1);
        if (!_isRunningFloorTxt)
            UpdateRoom(Museum.Current, false);
        if (!isAnim)
            return;
        // Each step reads Museum.Current afresh, so the labels fade around the floor that is in
        // view by then.
        _moveFloorFadeTw = Tween.Value(1, 0, VanishSeconds, rate =>
        {
            LightNavigation(rate);
            UpdateFloorText(Museum.Current.FloorId, rate, false);
        }).After(LingerSeconds).OwnedBy(this);
    }

    public void HideMoveFloor(bool isAnim)
    {
        foreach (var part in Arrows.Select(arrow => arrow.Slider).Concat([_floorTxtGrpTf, _map]))
            part.Hide(isAnim);
    }

    /// <summary>Slides in the arrows that lead somewhere from the room in view.</summary>
    public void ShowMoveRoom(bool isAnim)
    {
        var room = Museum.Current;
        bool canRight = IsOpen(room.RightRoom), canLeft = IsOpen(room.LeftRoom);
        bool canUp = StairsTo(room.UpRoom) != null, canDown = StairsTo(room.DownRoom) != null;
        _floorRightBtn.Set(canRight, canRight, isAnim);
        _floorLeftBtn.Set(canLeft, canLeft, isAnim);
        // Up and down come as a pair: if only the upper stairs lead somewhere, both arrows slide
        // in, but the lower one is dim and does not respond.
        _floorUpBtn.Set(canUp || canDown, canUp, isAnim);
        _floorDownBtn.Set(canUp || canDown, canDown, isAnim);
        _floorTxtGrpTf.SetVisible(canUp || canDown, isAnim);
        _map.SetVisible(HasPlan, isAnim);
        if (HasPlan)
            UpdateRoom(room, isAnim);
        // Comes last because LightNavigation picks each arrow's alpha from the BtnControllable
        // that was set above.
        FadeinMoveFloor(true);
    }

    /// <summary>
    /// Lights everything and starts no new fade; OnTapArrow does that after the click.
    /// </summary>
    public void OnMoveFloorDown(WorldButton button) => FadeinMoveFloor(false);

    public void OnTapMoveFloorRight() => OnTapArrow(MuseumRoomDirection.RIGHT);

    public void OnTapMoveFloorLeft() => OnTapArrow(MuseumRoomDirection.LEFT);

    public void OnTapMoveFloorUp() => OnTapArrow(MuseumRoomDirection.UP);

    public void OnTapMoveFloorDown() => OnTapArrow(MuseumRoomDirection.DOWN);

    public void OnTapMoveFloor(MuseumRoomDirection direction)
    {
        var room = Museum.Current;
        // Only the stairs are tested for an open room here. For the sides, ShowMoveRoom has
        // already settled that through the arrow's controllable flag.
        var target = direction switch
        {
            MuseumRoomDirection.RIGHT => room.RightRoom,
            MuseumRoomDirection.LEFT => room.LeftRoom,
            MuseumRoomDirection.UP => StairsTo(room.UpRoom),
            _ => StairsTo(room.DownRoom),
        };
        if (target != null && Museum.CanUpdateMoveType(MuseumMoveLock.NONE))
            Museum.MoveRoom(target, true);
    }

    /// <summary>Scrolls the floor labels to a room's floor and draws the plan for it.</summary>
    public void UpdateRoom(GameMuseumRoom room, bool isAnim)
    {
        _floorTxtTwList.Clear(false);
        // The strip moves against the level: floor 2 gives -14, which brings the label built at
        // +14 to the middle, and the basement gives +7.
        float y = -FloorTextPitch * LevelOf(room.FloorId);
        _isRunningFloorTxt = isAnim;
        if (isAnim)
            _floorTxtTwList.Add(_floorTxtMoveGrpTf.MoveY(y, FadeDuration).OnComplete(() => _isRunningFloorTxt = false));
        else
            _floorTxtMoveGrpTf.LocalY = y;

        // The basement label is hidden on every update, index 1 is left as it is, and floors 1 to
        // 4 sit at indices 2 to 5.
        _floorTextList[0].Hide(false);
        for (int floor = 1; floor <= TopFloor; floor++)
            _floorTextList[floor + 1].SetVisible(IsOpen(Museum.GetFloorRoot((FloorId)floor)), false);
        UpdateFloorText(room.FloorId, 1, isAnim);
        _museumMap.UpdateView(HasPlan ? room : null, isAnim);
    }

    public void UpdateFloorText(FloorId floorId, float alphaRate, bool isAnim)
    {
        for (int i = 0; i < _floorTextList.Count; i++)
        {
            // The switch binds before the multiplication, so it maps the distance in floors. On
            // floor 1 at rate 0.5, index 2 gets 0.5, indices 1 and 3 get 0.15, and the others 0.
            float alpha = alphaRate * Math.Abs(i - 1 - LevelOf(floorId)) switch { 0 => 1, 1 => NeighbourTextAlpha, _ => 0 };
            if (isAnim)
                _floorTxtTwList.Add(Fade(_floorTextList[i], alpha));
            else
                _floorTextList[i].Alpha = alpha;
        }

        static Tween Fade(WorldText text, float to) =>
            Tween.Value(text.Alpha, to, FadeDuration, alpha => text.Alpha = alpha).OwnedBy(text);
    }

    /// <summary>The basement is -1.</summary>
    private static int LevelOf(FloorId floorId) => floorId == FloorId.ID_B1 ? -1 : (int)floorId;

    /// <summary>
    /// A null room, or one without Data, counts as shut.
    /// </summary>
    private static bool IsOpen(GameMuseumRoom? room) => room?.Data is { IsRelease: true };

    /// <summary>The room that the stairs lead to: the neighbour, or while that is shut the middle room of its floor.</summary>
    private static GameMuseumRoom? StairsTo(GameMuseumRoom? neighbour) =>
        IsOpen(neighbour) ? neighbour : IsOpen(neighbour?.FloorRoot) ? neighbour!.FloorRoot : null;

    private void OnTapArrow(MuseumRoomDirection direction)
    {
        OnTapMoveFloor(direction);
        FadeinMoveFloor(true);
    }

    private void LightNavigation(float rate)
    {
        foreach (var arrow in Arrows)
        {
            // At rate 0.5 a working arrow gets alpha 0.3 and a dead one 0.125.
            arrow.Button.Alpha = rate * (arrow.Button.BtnControllable ? ArrowAlpha : DeadArrowAlpha);
            arrow.Ground.Color = Color.Grey(arrow.Button.BtnControllable ? 1 : 0.25f, rate);
        }
        _floorPlate.Alpha = _mapPlate.Alpha = _museumMap.Alpha = rate;
    }

    /// <summary>
    /// Shown and controllable are kept apart, so that an arrow can be in view and still refuse a
    /// tap.
    /// </summary>
    private sealed record FloorArrow(HudSlider Slider, SpriteRenderer Ground, WorldButton Button)
    {
        public void Set(bool isShown, bool isControllable, bool isAnim)
        {
            Slider.SetVisible(isShown, isAnim);
            Button.BtnControllable = isControllable;
        }
    }
}
