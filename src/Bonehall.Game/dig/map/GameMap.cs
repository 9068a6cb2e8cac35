/*
 * Holds the points of one map page and times their appearance. InitShow has to come first, as it
 * resets what an earlier showing left behind. A release is then requested, which takes its points
 * out of the ordinary round, and ShowPoints schedules that round. The two kinds of tween are kept
 * in separate lists, because ShowPoints clears its own and would otherwise cancel the release.
 * Both rounds work through the Controllable flag of the points.
 */
namespace Bonehall.Game;

/// <summary>One page of the site map, which lets its points drop in one after the other.</summary>
public sealed class GameMap : ObjectBase
{
    private const float AppearPitch = 0.07f, ReleasePitch = 0.1f, ReleasePause = 0.8f, ForeignAlpha = 0.6f;

    private readonly List<Tween> _pointTwList = [];

    /// <summary>
    /// Apart from the ordinary appearances, which the dialog schedules anew right after it has asked for a release.
    /// </summary>
    private readonly List<Tween> _releaseTwList = [];
    private List<GameMapPoint> _pointList = [];

    public int Id { get; private set; }

    public SortingLayerControl Sorting { get; private set; } = null!;

    /// <summary>
    /// A page counts as released once at least one of its points can be shown for some type of
    /// stand.
    /// </summary>
    public bool IsRelease => HasPoints(StandType.TYPE_ALL);

    /// <summary>New sites are being presented, which may be for stands of any type.</summary>
    public bool IsPresenting => _releaseTwList.Count > 0;

    /// <summary>
    /// Points are added from the highest Y to the lowest. Their order of appearance does not depend
    /// on this, as Init sorts its own list.
    /// </summary>
    public static GameMap Build(Node parent, MapLayout layout) =>
        Templates.Build<GameMap>($"page{layout.Id}", parent, (page, root) =>
        {
            (page.Id, page.Sorting) = (layout.Id, root.SortingControl());
            var picture = Assets.Sprite($"map_page{layout.Id}")!;
            root.Panel("map_sea_0", picture.Size, tiled: true, name: "sea").Node.Animate("MapSea", "Swell");
            root.Picture(null, name: "land").Sprite = picture;
            foreach (var (fossilId, at) in layout.Points.OrderByDescending(point => point.Value[1]))
                GameMapPoint.Build(root, fossilId, (at[0], at[1]));
        });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        // The points are still hidden or become so below, so inactive ones must be included. The
        // order by stand type and then fossil id is the order in which they drop in.
        _pointList = [.. Node.GetAllBelow<GameMapPoint>(includeInactive: true)
            .OrderBy(point => (point.StandType, point.FossilId))];
        foreach (var point in _pointList)
        {
            point.Parent = this;
            point.Init();
            point.Hide(false);
        }
        return true;
    }

    /// <summary>Undoes what the last showing did to the points, and calls off what it still had to do.</summary>
    public void InitShow()
    {
        // Both lists are emptied so that no late callback changes a point after the reset below.
        // Controllable must go back to true here because ShowPoints can only switch it off, and
        // the alpha undoes ForeignAlpha.
        _pointTwList.Clear(false);
        _releaseTwList.Clear(false);
        Sorting.UpdateLayer(SortingLayerName.MapDialog, MaskInteraction.VisibleInsideMask);
        foreach (var point in _pointList)
            (point.Controllable, point.Point.Renderer.Alpha) = (true, 1);
    }

    public bool HasPoints(StandType type) => _pointList.Exists(point => point.CanShow(type));

    public GameMapPoint? GetPoint(int fossilId) => _pointList.Find(point => point.FossilId == fossilId);

    public void ShowPoints(StandType type, bool isControllable, float delay)
    {
        // Only the ordinary round is called off. Release tweens that were scheduled just before
        // stay in place.
        _pointTwList.Clear(false);
        _pointList.ForEach(point => point.Hide(false));
        foreach (var (k, point) in _pointList.Where(point => point.CanShow(type)).Index())
        {
            _pointTwList.Add(Later(k * AppearPitch + delay, () =>
            {
                point.Show(true);
                // Runs after Show, which still needs the old value. The flag can only be lowered,
                // so a point held back for a release stays off, and on a page without control a
                // point with IsSearch keeps its flag.
                point.Controllable &= isControllable || point.IsSearch;
            }));
        }
    }

    public bool CanReleaseByFossilId(int fossilId) => _pointList.Exists(point => point.CanReleaseByFossilId(fossilId));

    public bool CanReleaseByDispId(int dispId) => _pointList.Exists(point => point.CanReleaseByDispId(dispId));

    public bool CanReleaseByCompCount(int count) => _pointList.Exists(point => point.CanReleaseByCompCount(count));

    /// <summary>
    /// Stricter than CanReleaseByFossilId, as the point must also never have been dug. The test can
    /// therefore be true while this returns false.
    /// </summary>
    public bool ShowReleaseByFossilId(StandType type, int fossilId, bool isControllable, bool isForce) =>
        ShowReleaseInner(type, point => point.CanReleaseByFossilId(fossilId) && point.IsNeverDug, isControllable, isForce);

    public bool ShowReleaseByDispId(StandType type, int dispId, bool isControllable, bool isForce) =>
        ShowReleaseInner(type, point => point.CanReleaseByDispId(dispId), isControllable, isForce);

    public bool ShowReleaseByCompCount(StandType type, int count, bool isControllable, bool isForce) =>
        ShowReleaseInner(type, point => point.CanReleaseByCompCount(count), isControllable, isForce);

    private bool ShowReleaseInner(StandType type, Predicate<GameMapPoint> isReleased, bool isControllable, bool isForce)
    {
        var released = _pointList.FindAll(isReleased);
        // With isForce an empty result still counts as a presentation: the sound is scheduled and
        // the method returns true.
        if (released.Count == 0 && !isForce)
            return false;

        // A point that is not controllable sits out the ordinary appearance.
        released.ForEach(point => point.Controllable = false);
        // Leaves time for the ordinary points first. With 10 of them the release starts at 10 *
        // 0.1 + 0.8 = 1.8 s, and the third new point follows at 2.0 s.
        float start = _pointList.Count(point => point.CanShow(type)) * ReleasePitch + ReleasePause;
        // Finished tweens are not taken out of this list, so IsPresenting stays true until the
        // next InitShow.
        _releaseTwList.Add(Later(start, () => SoundManager.Instance.PlaySound(SoundType.MapPointAppear)));
        foreach (var (i, point) in released.Index())
        {
            _releaseTwList.Add(Later(start + i * ReleasePitch, () =>
            {
                // Lifted for the moment of Show, since a point that is not controllable would sit
                // it out. The final value follows below: a point for another type of stand is
                // dimmed and can't be used.
                point.Controllable = true;
                point.Show(StandType.TYPE_ALL, isAnim: true, isRelease: true, isForce: true);
                if (point.StandType != type)
                    point.Point.Renderer.Alpha = ForeignAlpha;
                point.Controllable = isControllable && point.StandType == type;
            }));
        }
        return true;
    }

    /// <summary>
    /// Runs on real time, so a changed game speed does not affect the map, and is tied to this page
    /// as its owner.
    /// </summary>
    private Tween Later(float seconds, Action action) => Tween.Delay(seconds, action).OnRealTime().OwnedBy(this);
}
