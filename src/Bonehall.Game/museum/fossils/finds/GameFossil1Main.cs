namespace Bonehall.Game;

/// <summary>The six slots of a stand of loose finds, filled in the order in which the finds were placed.</summary>
public sealed class GameFossil1Main : GameFossil1Base
{
    /// <summary>A find's lower edge lies this far below its slot's button.</summary>
    private const float SlotDepth = 5;

    private readonly List<GameFossil1MainPartButton> _btnList = [];
    private bool _isButtonVisible;

    public GameDisplay Parent { get; private set; } = null!;

    /// <param name="fossilId">Not used: the slots take finds of any set.</param>
    public static GameFossil1Main Create(int fossilId, GameDisplay display)
    {
        var view = Templates.Instantiate<GameFossil1Main>(display.Node);
        view.Parent = display;
        view.Init(FossilData.Create((int)Game.FossilId.ID_1101)!);
        view.Node.Name += "(Main)";
        return view;
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        foreach (var group in TotalList)
            _btnList.Add(Seat(Instantiate<GameFossil1MainPartButton>(Node), group, group.Node.LocalPosition));
        SortButtons();
        SetButtonVisible(false, false);
        return true;
    }

    public override void UpdateView(bool isAnim)
    {
        if (_btnList.Count == 0)
            return;
        foreach (var (slot, group) in TotalList.Index())
        {
            var find = Parent.Entity.Data?.Stand1PartList.ElementAtOrDefault(slot)?.Part;
            group.Part!.Init(find, this);
            if (find == null)
                continue;
            group.LoadView();
            // Rounded, which keeps a find of odd height on the pixel grid.
            float halfHeight = MathF.Ceiling(group.Part.Renderer.LocalBounds.Size.Y / 2);
            var at = new Vector2(0, halfHeight - SlotDepth) + find.Stand1OffsetPosition;
            group.Node.LocalPosition = group.Part.Node.LocalPosition = at;
            group.PartShadow!.Node.LocalPosition = at + ShadowOffset;
        }
        SetButtonVisible(_isButtonVisible, isAnim);
        base.UpdateView(isAnim);
    }

    public void SetButtonVisible(bool visible, bool isAnim)
    {
        _isButtonVisible = visible;
        _btnList.ForEach(button => button.SetButtonVisible(visible, isAnim));
    }

    [Template("Prefabs/World/GameFossil1MainPrefab")]
    private void Build(Node root)
    {
        root.SortingControl();
        for (int slot = 0; slot < DisplayData.STAND1_PART_LIST_MAX; slot++)
            BuildFind(root, slot + 1, null, new(slot % 3 * 26 - 26, slot < 3 ? -4 : 12), DisplayData.STAND1_PART_LIST_MAX - slot);
    }
}
