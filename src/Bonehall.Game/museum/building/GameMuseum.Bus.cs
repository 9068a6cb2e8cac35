namespace Bonehall.Game;

public sealed partial class GameMuseum
{
    private const float BusWatchSeconds = 6, BusSkipSeconds = 0.2f;

    /// <summary>The pan goes this far past the end of the scroll, where the road would lie behind the tab bar.</summary>
    private const float BusPanBeyond = 36;

    private Tween? _busFadeinTw;
    private Vector2 _busStartPos;
    private Action? _busCompleteAct;

    public GameBus Bus { get; private set; } = null!;

    public bool IsBus { get; private set; }

    /// <summary>The children who have yet to get off.</summary>
    public int PersonBusCnt { get; private set; }

    /// <summary>The children who are not back yet.</summary>
    public int PersonBusCntEnd { get; private set; }

    public int PersonBusCntMax { get; private set; }

    /// <summary>What the view passes on its way from the current room to the street.</summary>
    private IEnumerable<GameMuseumRoom> RoomsOnTheWayOut =>
        new[] { Root, Current.FloorRoot }.Distinct().Where(room => room != Current);

    /// <summary>A bus brings so many children, and the view goes out to watch it.</summary>
    public void RunFadeinBus(int cnt, Action? onComplete)
    {
        Bus.RunFadein(true, () =>
        {
            AddPerson(EntranceType.BUS, cnt);
            UI.ItemInfo.UpdateView(true);
        });
        FinishMove();
        Vector2 start = Node.LocalPosition, street = new(0, Root.RoomBounds.YMax + BusPanBeyond);
        foreach (var room in RoomsOnTheWayOut)
            room.ShowMoveContents(false);
        UpdateMoveType(MuseumMoveType.RUNNING, MuseumMoveLock.BUS);
        _busFadeinTw = Tween.Sequence().Then(Pan(start, street, MoveSeconds)).Wait(BusWatchSeconds)
            .Call(EndBusSkip).Then(Pan(street, start, MoveSeconds))
            .InGroup(PersonMakeEntity.ID_TWEEN).OwnedBy(this).OnComplete(() => RunFadeinBusComplete(onComplete));
        (_busStartPos, _busCompleteAct, IsBus) = (start, onComplete, true);
        UI.ShowBusBtn(true);
    }

    public void OnSkipBus()
    {
        if (_busFadeinTw == null)
            return;
        _busFadeinTw.Kill();
        EndBusSkip();
        Pan(Node.LocalPosition, _busStartPos, BusSkipSeconds).OwnedBy(this)
            .OnComplete(() => RunFadeinBusComplete(_busCompleteAct));
    }

    public void RunFadeinBusComplete(Action? onComplete)
    {
        UpdateMoveType(MuseumMoveType.AUTO, MuseumMoveLock.BUS);
        onComplete?.Invoke();
        foreach (var room in RoomsOnTheWayOut)
            room.HideMoveContents(isDisplay: true, isBg: true);
    }

    public void RunFadeoutBus() => Bus.RunFadeout(true, () => IsBus = false);

    private Tween Pan(Vector2 from, Vector2 to, float seconds) =>
        Tween.Value(0, 1, seconds, t => UpdatePosition(Vector2.Lerp(from, to, t), isAnim: false, isForce: true))
            .Eased(Ease.Linear);

    private void EndBusSkip()
    {
        _busFadeinTw = null;
        UI.HideBusBtn(true);
    }
}
