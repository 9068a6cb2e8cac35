namespace Bonehall.Game;

/// <summary>A set of loose finds in rows of trays. In the status dialog a tap puts a find on the stand or takes it off.</summary>
public sealed class GameFossil1Collection : GameFossil1Base
{
    /// <summary>A low case fits above a stand; a page of the book has room for a taller one.</summary>
    public const int CaseColumns = 6, BookColumns = 4;

    private const int Pitch = 28, FirstRowY = 15;

    private readonly List<GameFossil1CollectionPartButton> _btnList = [];
    private bool _isButtonVisible, _isBtnControllable;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        Node.Name += "(Collection)";
        foreach (var group in TotalList)
            _btnList.Add(Seat(Instantiate<GameFossil1CollectionPartButton>(Node), group, group.Node.LocalPosition));
        SortButtons();
        SetButtonVisible(_isButtonVisible, _isBtnControllable, false);
        return true;
    }

    public override void UpdateView(bool isAnim)
    {
        base.UpdateView(isAnim);
        SetButtonVisible(_isButtonVisible, _isBtnControllable, isAnim);
    }

    public void SetButtonVisible(bool visible, bool btnControllable, bool isAnim)
    {
        (_isButtonVisible, _isBtnControllable) = (visible, btnControllable);
        _btnList.ForEach(button => button.SetButtonVisible(visible, btnControllable, isAnim));
    }

    internal void BuildRows(Node root, FossilData dt, int columns)
    {
        root.SortingControl();
        InitEditor(dt.Id, null, null);
        for (int i = 0; i < dt.PartList.Count; i++)
            BuildFind(root, i + 1, $"game_fossil_{dt.Id}_{i + 1:00}",
                new((i % columns - (columns - 1) / 2f) * Pitch, FirstRowY - i / columns * Pitch), i);
    }

    /// <summary>Later finds lie above earlier ones.</summary>
    protected override void InitTotal()
    {
        foreach (var (i, group) in TotalList.Index())
            InitTotalGroup(group, TotalOrder + 1 + i);
    }
}
