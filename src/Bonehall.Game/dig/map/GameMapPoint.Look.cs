/*
 * Builds the signpost of a map point and keeps its look in step with the collection. Build creates
 * the nodes once, from the fossil id and stand type; UpdateView runs at each showing and switches
 * between the medallion and the search sign. It also sets IsSearch, which decides where a tap
 * leads.
 */
namespace Bonehall.Game;

public sealed partial class GameMapPoint
{
    private const int LightOrder = 200, SignOrder = 300;
    private const float PlateY = -10, PlateHeight = 14, PlateMargin = 4;

    private ObjectRenderer _newRdr = null!, _searchRdr = null!;
    private SpriteRenderer _nameFrameRdr = null!;
    private WorldText _nameTxt = null!;
    private Node _lightTf = null!;

    public ObjectRenderer Point { get; private set; } = null!;

    public SortingLayerControl Sorting { get; private set; } = null!;

    public static GameMapPoint Build(Node page, int fossilId, Xy at) =>
        Templates.Build<GameMapPoint>($"point{fossilId}", page, (point, root) =>
        {
            (point.FossilId, point.StandType, root.LocalPosition) = (fossilId, FossilMaster.GetStandType(fossilId), at);
            // Comes after the id and stand type are set, since the picture, its size and the hit
            // area are derived from them.
            point.BuildSign(root.Sorted(order: SignOrder));
        });

    public void UpdateView()
    {
        var entry = Collection.GetById(FossilId);
        // A site without a collection entry is no search site; it shows its medallion with the
        // default name.
        IsSearch = entry is { IsRelease: false } && _mst.ReleaseType == MapPointReleaseType.PIECE;
        Point.SetVisible(!IsSearch, false);
        _searchRdr.SetVisible(IsSearch, false);
        _newRdr.SetVisible(!IsSearch && IsNeverDug, false);
        if (entry == null || IsSearch)
            _nameTxt.UpdateText(WorldText.STR_DEFAULT, 100);
        else
            _nameTxt.UpdateText(entry.Target.NameRaw, entry.Target.NamePercent);
        // Measured after the text is set, as the plate follows its width: a name 30 wide gets a
        // plate of 34.
        _nameFrameRdr.Size = new(_nameTxt.LocalBounds.Size.X + PlateMargin, PlateHeight);
    }

    private void BuildSign(Node root)
    {
        // The larger stands have larger medallions.
        int growth = StandType switch { StandType.TYPE_3 => 2, StandType.TYPE_4 or StandType.TYPE_5 => 4, _ => 0 };
        // Integer division: an id of 2101 gives series 2 and the picture suffix _2, while 1201
        // gives 1 and no suffix.
        int series = FossilId / 1000;
        Sorting = root.SortingControl();
        root.Picture("map_point_post", at: (0, -20 - growth), name: "shadow");
        _lightTf = root.Group("light").Sorted(order: LightOrder);
        _nameFrameRdr = root.Panel("map_point_plate", (24, PlateHeight), at: (0, PlateY - growth / 2), name: "plate");
        Point = root.Picture($"world_map_dig_point{(int)StandType}{(series > 1 ? $"_{series}" : "")}", at: (0, 4 + growth),
            name: "picture").AsObject();
        _searchRdr = root.Picture("map_point_search", at: (0, 5), name: "search").AsObject();
        _nameTxt = _nameFrameRdr.Node.Text(WorldText.STR_DEFAULT, at: (0, -1), name: "name");
        _newRdr = root.Picture("ui_badge_new", at: (8 + growth, 14 + growth), order: SignOrder + 1, name: "new").AsObject();
        // The offset rises by half of what the height gains, from 36 at -2 to 40 at 0 for a growth
        // of 4, so the lower edge stays in place.
        root.HitArea((40, 36 + growth), offset: (0, growth / 2 - 2));
    }
}
