namespace Bonehall.Game;

/// <summary>
/// A double page of the collection book: a painted plate with the fossil, or a veiled shape, and what is known of it.
/// </summary>
public sealed class GameCollectionPage : ObjectBase
{
    /// <summary>
    /// Skeletons are printed larger than they stand in the museum, except the giants, which must shrink to clear the margin.
    /// </summary>
    private const float Enlargement = 1.5f, GiantScale = 0.95f;

    private const float GroundY = -52, GiantGroundY = -86, FloatY = 46;
    private const int InfoRise = 900;

    private SpriteRenderer _plate = null!, _secretRdr = null!;
    private Node _fossilContents = null!;
    private int _order;

    public GameFossil? Fossil { get; private set; }

    public GameCollectionInfo Info { get; private set; } = null!;

    public static GameCollectionPage Create(Node parent, string name, int order) =>
        Templates.Build<GameCollectionPage>(name, parent, (page, root) =>
        {
            page._order = order;
            page._plate = root.Sorted(order: order, mask: MaskInteraction.VisibleInsideMask).Picture(null, name: "plate");
            page._secretRdr = root.Picture("book_secret", at: (0, GroundY - 4), name: "secret");
            page._fossilContents = root.Group("fossil");
            page.Info = GameCollectionInfo.Create(root.Group("caption").Raised(InfoRise), at: (0, -107));
        });

    public void UpdateView(int total, int num, CollectionData? entry)
    {
        Clear();
        Show(false);
        Info.Show(false);
        Info.UpdateView(total, num, entry);
        var owned = entry?.Target is { OwnPercent.Value: > 0 } record ? record : null;
        string habitat = owned?.Group switch
        {
            null or FossilGroup.NONE => "mist",
            FossilGroup.MARINE_LIFE => "sea",
            FossilGroup.PTEROSAURIA or FossilGroup.BIRDS => "sky",
            _ => owned.Era == Era.CENOZOIC ? "steppe" : "forest",
        };
        _plate.Sprite = Assets.Sprite($"book_plate_{habitat}");
        _secretRdr.Node.SetActive(owned == null);
        if (owned != null)
            Mount(owned);
    }

    /// <summary>Shows what another page shows, for the time that it takes to turn it away.</summary>
    public void TakeOver(GameCollectionPage other)
    {
        UpdateView(other.Info.NumTotal, other.Info.Num, other.Info.Data);
        Info.SetVisible(other.Info.Visible, false);
    }

    public void Clear()
    {
        Fossil?.Hide(false);
        Fossil?.Remove();
        Fossil = null;
        Hide(false);
    }

    private void Mount(FossilData record)
    {
        Fossil = GameFossil.CreateByCollection(record.Id, _fossilContents)!;
        (Fossil as GameFossil1Collection)?.SetButtonVisible(true, false, false);
        Fossil.InitLocalPosition(record.CollectionOffsetPosition);
        Fossil.Direction = DisplayDirection.RIGHT;
        SortingLayerControl.UpdateLayerInner(Fossil.Node, SortingLayerName.CollectionDialog, MaskInteraction.VisibleInsideMask);
        Fossil.Sorting.InitList(true);
        Fossil.Sorting.AddOrder(_order);

        // The offset centres the skeleton; from there it is set down on the painted ground.
        var (scale, feetY) = record.StandType switch
        {
            StandType.TYPE_1 => (Enlargement, FloatY),
            StandType.TYPE_5 => (GiantScale, GiantGroundY),
            _ => (Enlargement, GroundY),
        };
        (_fossilContents.LocalScale, _fossilContents.LocalY) = (new(scale), feetY - record.CollectionOffsetPosition.Y * scale);
    }
}
