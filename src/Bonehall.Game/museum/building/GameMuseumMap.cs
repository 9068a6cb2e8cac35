/*
 * Draws a small plan of one floor: the centre, two side rooms, three locks and a marker for the
 * room in view. Build creates the parts and Init collects their sprites. UpdateView takes a room,
 * works out from its floor's centre what is open or can be bought, and passes that to ShowRoom and
 * ShowLock, which fade or switch the parts. Running tweens are kept in _twList so that the next
 * update can drop them.
 */
namespace Bonehall.Game;

/// <summary>The small plan of the current floor: which rooms are open, which can be bought, and where the view is.</summary>
public sealed class GameMuseumMap : ObjectBase
{
    private const float RoomPitch = 15, OpenAlpha = 0.7f, ReadyAlpha = 0.3f, FadeSeconds = 0.2f;

    private static readonly Color Ready = new(0.9339f, 0.8738f, 0.4361f);

    private readonly List<Tween> _twList = [];
    private List<SpriteRenderer> _rdrList = [];
    private ObjectRenderer _center0RoomRdr = null!, _center1RoomRdr = null!, _rightRoomRdr = null!, _leftRoomRdr = null!;
    private ObjectRenderer _upLockRdr = null!, _rightLockRdr = null!, _leftLockRdr = null!, _currentRdr = null!;

    public float Alpha
    {
        get;
        set
        {
            // The marker takes the full value and the other parts 0.7 of it: at 0.5 they get 0.35.
            field = value;
            foreach (var renderer in _rdrList)
                renderer.Alpha = renderer == _currentRdr.Renderer ? value : value * OpenAlpha;
        }
    } = 1;

    /// <summary>It is 44 wide and 26 high, and takes the sorting that holds at its parent.</summary>
    public static GameMuseumMap Create(Node parent) => Instantiate<GameMuseumMap>(parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _rdrList = Node.GetAllBelow<SpriteRenderer>(includeInactive: true);
        // The initializer fills the backing field without running the setter. Assigning the value
        // again, once _rdrList is filled, passes it on to the sprites.
        Alpha = Alpha;
        return true;
    }

    public void UpdateView(GameMuseumRoom? room, bool isAnim)
    {
        // Old tweens go first: a fade-out left running would end by hiding a part that this update
        // has just shown.
        TweenEx.Clear(_twList);
        SetVisible(room != null, false);
        if (room == null)
            return;

        // Even when the view is on a side room, neighbours and barriers are looked up from the
        // centre, which links to left, right, up and down.
        var centre = room.FloorRoot;
        bool isGround = centre.FloorId == FloorId.ID_0;
        bool rightLock = IsReady(centre, centre.RightRoom), leftLock = IsReady(centre, centre.LeftRoom);
        ShowRoom(_center0RoomRdr, isGround, false, isAnim);
        ShowRoom(_center1RoomRdr, !isGround, false, isAnim);
        ShowRoom(_rightRoomRdr, centre.RightRoom is { Data.IsRelease: true }, rightLock, isAnim);
        ShowRoom(_leftRoomRdr, centre.LeftRoom is { Data.IsRelease: true }, leftLock, isAnim);
        // One mark serves both directions, so a room below that can be bought shows it too.
        ShowLock(_upLockRdr, IsReady(centre, centre.UpRoom) || IsReady(centre, centre.DownRoom), isAnim);
        ShowLock(_rightLockRdr, rightLock, isAnim);
        ShowLock(_leftLockRdr, leftLock, isAnim);

        float x = room == centre.RightRoom ? RoomPitch : room == centre.LeftRoom ? -RoomPitch : 0;
        if (isAnim)
            _twList.Add(_currentRdr.Node.MoveX(x, 1));
        else
            _currentRdr.Node.LocalX = x;
        _currentRdr.Renderer.Alpha = OpenAlpha;
    }

    /// <summary>
    /// A neighbour can be bought when it is not yet released but the display named by its barrier
    /// is. Despite its name, TargetFloorId is compared with a room's id. A missing neighbour,
    /// record or barrier gives false.
    /// </summary>
    private static bool IsReady(GameMuseumRoom centre, GameMuseumRoom? neighbour) =>
        neighbour is { Data.IsRelease: false }
        && centre.PartitionList.OfType<GamePartitionFloor>()
            .LastOrDefault(way => way.TargetFloorId == neighbour.IdInt) is { } barrier
        && DataManager.Instance.Museum.Current.GetDisplay(barrier.TargetDisplayId) is { IsRelease: true };

    private void ShowRoom(ObjectRenderer box, bool isOpen, bool isReady, bool isAnim)
    {
        if (!isOpen && !isReady)
        {
            HidePart(box, isAnim);
            return;
        }
        box.Renderer.Color = isOpen ? Color.White : Ready;
        // A box already on view only changes colour; fading it in again at each update would make
        // it blink.
        if (!box.Visible)
            FadeIn(box, isOpen ? OpenAlpha : ReadyAlpha, isAnim);
    }

    private void ShowLock(ObjectRenderer mark, bool isShown, bool isAnim)
    {
        // A lock that appears with animation starts at double size and shrinks to 1 within 0.2
        // seconds.
        mark.Node.LocalScale = new(isShown && isAnim ? 2 : 1);
        if (!isShown)
        {
            HidePart(mark, isAnim);
            return;
        }
        FadeIn(mark, OpenAlpha, isAnim);
        if (isAnim)
            _twList.Add(mark.Node.ScaleTo(1, FadeSeconds));
    }

    private void FadeIn(ObjectRenderer part, float alpha, bool isAnim)
    {
        part.Show(false);
        part.Renderer.Alpha = isAnim ? 0 : alpha;
        if (isAnim)
            _twList.Add(part.Renderer.FadeTo(alpha, FadeSeconds));
    }

    private void HidePart(ObjectRenderer part, bool isAnim)
    {
        // Hiding waits for the fade to end, or the part would vanish at once.
        if (isAnim)
            _twList.Add(part.Renderer.FadeTo(0, FadeSeconds).OnComplete(() => part.Hide(false)));
        else
            part.Hide(false);
    }

    [Template("Prefabs/World/GameMuseumMapPrefab")]
    private void Build(Node root)
    {
        ObjectRenderer Part(string name, string sprite, float x, float y = 0) =>
            root.Picture(sprite, at: (x, y), name: name).AsObject();

        _center0RoomRdr = Part("entrance", "plan_entrance", 0);
        _center1RoomRdr = Part("centre", "plan_room", 0);
        _rightRoomRdr = Part("right", "plan_room", RoomPitch);
        _leftRoomRdr = Part("left", "plan_room", -RoomPitch);
        _upLockRdr = Part("upLock", "plan_lock", 0, 10);
        _rightLockRdr = Part("rightLock", "plan_lock", RoomPitch);
        _leftLockRdr = Part("leftLock", "plan_lock", -RoomPitch);
        _currentRdr = Part("marker", "plan_marker", 0);
    }
}
