/*
 * Decides whether a dig site is open, drops its signpost onto the map and handles taps on it.
 * CanShow combines the stand type with the release rule in the fossil's master record, while the
 * CanReleaseBy methods also tell the map whether one given event opens this site. Show refreshes
 * the look and animates the drop. A tap leads to the study for a search site, or to the dig dialog
 * when the map was opened for an empty stand.
 */
namespace Bonehall.Game;

/// <summary>The signpost of one fossil's dig site on the map.</summary>
public sealed partial class GameMapPoint : ObjectBase, IPressHandler, IReleaseHandler, IClickHandler
{
    private const float DropHeight = 12, DropOvershoot = 2, LightSeconds = 1, LightFade = 0.2f;

    private FossilMaster _mst = null!;
    /// <summary>
    /// The resting place, read once in Init. Each drop is reckoned from it and not from the current
    /// position, which may be in mid-air.
    /// </summary>
    private Vector2 _basePos;
    private Tween? _dropTw;

    public GameMap Parent { get; set; } = null!;

    public StandType StandType { get; private set; } = StandType.TYPE_1;

    public int FossilId { get; private set; }

    public int MapId => Parent.Id;

    /// <summary>Whether it takes taps, and may be shown at all.</summary>
    public bool Controllable { get; set; } = true;

    /// <summary>The site is known from some fragments only, and a tap leads to the study.</summary>
    public bool IsSearch { get; private set; }

    /// <summary>
    /// Also true when the collection has no entry for the fossil, because the pattern fails on
    /// null.
    /// </summary>
    public bool IsNeverDug => Collection.GetById(FossilId) is not { Target.PartCnt.Value: > 0 };

    private static CollectionControlData Collection => DataManager.Instance.Collection;

    public override bool Init()
    {
        // FossilId has to be set by now, because the master record is loaded by it.
        if (!base.Init())
            return false;
        (_basePos, _mst) = (Node.LocalPosition, FossilMaster.Load(FossilId)!);
        return true;
    }

    /// <summary>
    /// Passes the site's own required id or count to the checks below, so only the state of the
    /// museum or collection decides. Release types not listed are open from the start.
    /// </summary>
    private bool IsReleased => _mst.ReleaseType switch
    {
        MapPointReleaseType.DISPLAY => CanReleaseByDispId((int)_mst.ReleaseDispId),
        MapPointReleaseType.FOSSIL => CanReleaseByFossilId((int)_mst.ReleaseFossilId),
        MapPointReleaseType.PIECE => Collection.GetById(FossilId) is { IsPieceRelease: true },
        MapPointReleaseType.COUNT => CanReleaseByCompCount(_mst.ReleaseCompCount),
        _ => true,
    };

    public bool CanShow(StandType standType) => (standType == StandType.TYPE_ALL || standType == StandType) && IsReleased;

    /// <summary>
    /// PIECE sites are accepted here as well, so a stand can present them, though IsReleased judges
    /// them by their fragments.
    /// </summary>
    public bool CanReleaseByDispId(int dispId) => _mst.ReleaseType is MapPointReleaseType.DISPLAY or MapPointReleaseType.PIECE
        && (int)_mst.ReleaseDispId == dispId && DataManager.Instance.Museum.Current.GetDisplay(dispId) is { IsRelease: true };

    public bool CanReleaseByFossilId(int fossilId) => _mst.ReleaseType == MapPointReleaseType.FOSSIL
        && (int)_mst.ReleaseFossilId == fossilId && Collection.GetById(fossilId) is { Target.IsComplete: true };

    /// <summary>
    /// The count must be the very one in the rule: for a rule of 5, asking with 5 holds even when 6
    /// are collected, but asking with 6 does not.
    /// </summary>
    public bool CanReleaseByCompCount(int count) =>
        _mst.ReleaseType == MapPointReleaseType.COUNT && _mst.ReleaseCompCount == count && Collection.CollectionCnt >= count;

    public override void Show(bool isAnim) => Show(StandType.TYPE_ALL, isAnim, isRelease: false, isForce: false);

    public void Show(StandType standType, bool isAnim, bool isRelease, bool isForce)
    {
        // Force skips the release and type checks, but not Controllable.
        if (!Controllable || !(isForce || CanShow(standType)))
            return;
        base.Show(isAnim);
        UpdateView();
        if (isRelease)
            Shine();
        _dropTw.Clear();
        (Node.LocalY, Node.LocalScale) = (_basePos.Y + (isAnim ? DropHeight : 0), Vector2.One);
        if (isAnim)
        {
            // Falls past the resting place and springs back: with a base of 40 it goes from 52 to
            // 38 and then to 40. A release takes 0.4 seconds in all, other showings 0.15.
            _dropTw = Tween.Sequence().Then(Node.MoveY(_basePos.Y - DropOvershoot, isRelease ? 0.3f : 0.1f).Eased(Ease.Linear))
                .Then(Node.MoveY(_basePos.Y, isRelease ? 0.1f : 0.05f).Eased(Ease.Linear)).OwnedBy(this);
        }
    }

    public void OnTap()
    {
        var scene = GameReference.Instance;

        // A closing map resets its points before the shutters have met, and may still hold the stand of an earlier visit.
        if (!Controllable || scene.GetMapDialog(false) is not { Visible: true } map)
            return;
        if (IsSearch)
            scene.GetStudyDialog(true)!.Show(FossilId, true);
        else if (map.Data is { Own: null } display)
            scene.GetDigDialog(true)!.ShowSelect(display, FossilId, true);
        else
            return;
        // Reached only when a dialog was opened; a tap while browsing, or for a stand that has its
        // fossil, stays silent.
        SoundManager.Instance.PlaySound(SoundType.Select);
        OSManager.Instance.RunFeedback(FeedbackType.Light);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (Controllable)
            Node.LocalScale = new(WorldButton.PressedScale);
    }

    /// <summary>
    /// Does not ask for Controllable, so a sign that loses control while pressed still returns to
    /// full size.
    /// </summary>
    public void OnPointerUp(PointerEvent e) => Node.LocalScale = Vector2.One;

    public void OnPointerClick(PointerEvent e) => OnTap();

    private void Shine()
    {
        var light = GameLight.Create(_lightTf);
        (light.FadeinAlpha, light.Node.LocalScale) = (1, new(1.5f));
        light.Show(true);
        // The light is removed only after the fade has had its time, and the sequence belongs to
        // the light, not to the point.
        Tween.Sequence().Wait(LightSeconds).Call(() => light.Hide(true)).Wait(LightFade).OnComplete(light.Remove).OwnedBy(light);
    }
}
