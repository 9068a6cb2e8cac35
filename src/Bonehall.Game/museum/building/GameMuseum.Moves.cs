namespace Bonehall.Game;

public enum MuseumMoveType
{
    /// <summary>The view rests on the current room.</summary>
    AUTO,

    /// <summary>The player drags it.</summary>
    MANUAL,

    /// <summary>It is on its way somewhere.</summary>
    RUNNING,
}

/// <summary>Which activity holds the view.</summary>
public enum MuseumMoveLock { NONE, TUTORIAL, MAKE, BUS }

public sealed partial class GameMuseum
{
    /// <summary>The floors that are not shown wait this far above each other.</summary>
    private const float FloorPitch = 680;

    /// <summary>The height on the screen at which a stand is shown, and how much lower a giant needs to stand.</summary>
    private const float FocusY = 84, GiantDrop = 48;

    private const float MoveSeconds = 1;

    private readonly List<Node> _floors = [];
    private readonly List<Tween> _moveTwList = [];
    private Node _entrance = null!;
    private MuseumMoveLock _moveLock;
    private bool _isRunningFloor;
    private Tween? _moveRoomTw;

    public MuseumMoveType MoveType { get; private set; }

    /// <summary>
    /// The porch covers the front of whichever floor is shown, and whoever is out of doors has to be sorted with it.
    /// </summary>
    public SortingLayerName FrontLayerName { get; private set; } = SortingLayerName.Default;

    public bool IsStartCaptureContents => !_isRunningFloor;

    public bool CanUpdateMoveType(MuseumMoveLock moveLock) => _moveLock == MuseumMoveLock.NONE || _moveLock == moveLock;

    /// <summary>Refused while another lock is held. AUTO gives the lock back.</summary>
    public bool UpdateMoveType(MuseumMoveType type, MuseumMoveLock moveLock = MuseumMoveLock.NONE)
    {
        if (!CanUpdateMoveType(moveLock))
            return false;
        (MoveType, _moveLock) = (type, type == MuseumMoveType.AUTO ? MuseumMoveLock.NONE : moveLock);
        return true;
    }

    /// <summary>Drags the view at once; only forced does it leave the room's bounds.</summary>
    public void UpdatePosition(Vector2 localPos, bool isAnim, bool isForce)
    {
        if (MoveType != MuseumMoveType.AUTO)
            Node.LocalPosition = isForce
                ? localPos
                : localPos with { Y = Math.Clamp(localPos.Y, Current.RoomBounds.Y, Current.RoomBounds.YMax) };
    }

    public void UpdatePosition(GameDisplay? disp, bool isAnim)
    {
        if (disp == null || MoveType != MuseumMoveType.AUTO)
            return;
        float y = Math.Clamp(FocusY - disp.Node.LocalY, 0, 240);
        if (isAnim)
            Node.MoveY(y, 2);
        else
            Node.LocalY = y;
    }

    /// <summary>Where the museum has to be for a room to show its newest stands between the header and the tab bar.</summary>
    public Vector2 GetUICenterPosition(GameMuseumRoom room)
    {
        var position = new Vector2(0, FocusY) - room.GetCenterPosition();
        bool hasGiant = room.DisplayEtList.Exists(display => display.Data?.StandType == StandType.TYPE_5);
        float lowest = -room.Node.LocalY - (hasGiant ? GiantDrop : 0);
        return position with { Y = Math.Min(Math.Max(position.Y, lowest), room.RoomBounds.YMax) };
    }

    public void UpdateCenterPosition(bool isAnim, float dur = MoveSeconds, Action? onComplete = null, bool isForce = false)
    {
        if (!isForce && MoveType == MuseumMoveType.RUNNING)
            return;
        TweenEx.Clear(_moveTwList);
        var target = GetUICenterPosition(Current);
        var buttons = GameReference.Instance.GetSelectDialog(false)?.MoveContainer;
        float buttonsY = target.Y + Current.Node.LocalY;
        if (!isAnim)
        {
            Node.LocalPosition = target;
            buttons?.LocalY = buttonsY;
            onComplete?.Invoke();
            return;
        }
        UpdateMoveType(MuseumMoveType.RUNNING);
        _moveTwList.Add(Node.Move(target, dur).OnComplete(() =>
        {
            UpdateMoveType(MuseumMoveType.AUTO);
            onComplete?.Invoke();
        }));
        if (buttons != null)
            _moveTwList.Add(buttons.MoveY(buttonsY, dur));
    }

    public void MoveRoom(GameMuseumRoom? room, bool isAnim)
    {
        if (room == null || room.FloorId == FloorId.ID_B1)
            return;
        var old = Current;
        Current = room;
        room.ShowMoveContents(false);
        // The way from wing to wing leads through the centre, which the bus's pan may have left switched off.
        if (room.FloorId == old.FloorId && !room.FloorRoot.Visible)
            room.FloorRoot.ShowMoveContents(false);
        if (room.FloorId != old.FloorId)
            LeaveFloor(old, isAnim);
        else if (_moveRoomTw is not { IsAlive: true })
            Settle(isAnim);
        UI.UpdateRoom(room, isAnim);
        PlayerEt.ReserveMoveFloor(room.Id);
        UI.ShowMoveRoom(isAnim);
    }

    /// <summary>
    /// Brings the view at once to where it is heading, for something that is about to take it elsewhere and back.
    /// </summary>
    private void FinishMove()
    {
        _moveRoomTw?.Kill(complete: true);
        _moveTwList.Clear(isComplete: true);
    }

    private void LeaveFloor(GameMuseumRoom old, bool isAnim)
    {
        if (old != old.FloorRoot)
            old.FloorRoot.ShowMoveContents(false);
        UpdateMoveType(MuseumMoveType.RUNNING);
        UI.StairsCover.FadeIn(MoveSeconds);
        // A centring that ended now would hide the floor that is still being left.
        TweenEx.Clear(_moveTwList);
        _moveRoomTw?.Kill();
        _moveRoomTw = Node.MoveY(old.RoomBounds.Y, MoveSeconds).OnComplete(() => EnterFloor(isAnim));
        SoundManager.Instance.PlaySound(SoundType.Step);
        _isRunningFloor = true;
    }

    /// <summary>The floor is laid over the ground floor, and the masks choose which of the two is seen.</summary>
    private void EnterFloor(bool isAnim)
    {
        if (Current != Current.FloorRoot)
            Current.FloorRoot.ShowMoveContents(false);
        UI.FrontMask.SetLayer(Current.BaseLayerName);
        UI.BackMask.SetLayer(Current.BaseLayerName);
        FrontLayerName = Current.BaseLayerName;
        SortingLayerControl.UpdateLayerInner(_entrance, FrontLayerName, MaskInteraction._Parent);
        SortingLayerControl.UpdateLayerInner(Bus.Node, FrontLayerName, MaskInteraction._Parent);
        UpdateMoveType(MuseumMoveType.AUTO);
        for (int i = 1; i < _floors.Count; i++)
            _floors[i].LocalY = i == (int)Current.FloorId ? 0 : i * FloorPitch;
        // The wing over or under the one that was left is not shown, so the view must not start there.
        bool isSameSide = Node.LocalX * Current.Node.LocalX < 0;
        Node.LocalPosition = new Vector2(isSameSide ? Node.LocalX : 0, Current.RoomBounds.Y);
        UI.StairsCover.FadeOut(MoveSeconds);
        Settle(isAnim);
    }

    private void Settle(bool isAnim) => UpdateCenterPosition(isAnim, MoveSeconds, () =>
    {
        _isRunningFloor = false;
        foreach (var room in StartedRooms.Where(room => room != Current && room != Current.FloorRoot))
            room.HideMoveContents(isDisplay: true, isBg: true);
    }, isForce: true);
}
