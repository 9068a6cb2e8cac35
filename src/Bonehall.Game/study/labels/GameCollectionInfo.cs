/*
 * Fills one plate of the collection book from a collection entry. Build lays out the texts and
 * counters, Init puts the plate on the book's sorting layer, inside its mask, and UpdateView can
 * then be called again for another entry. Each call first reduces the entry to an owned fossil or
 * null, and the texts take their placeholders from that one value. While a fossil is shown, a
 * repeating tween keeps its visitor count current.
 */
namespace Bonehall.Game;

/// <summary>The plate on a page of the collection book: what is known of a fossil, and its counters.</summary>
public sealed class GameCollectionInfo : ObjectBase
{
    public static readonly Xy Size = (208, 44);

    private const string NoCount = "---";

    private WorldText _idTxt = null!, _nameTxt = null!, _compTxt = null!, _playTxt = null!, _visitorTxt = null!;
    private GameEraText _eraTxt = null!;
    private GameGroupText _groupTxt = null!;

    /// <summary>The mark of a fossil with all its repeated finds; its words hang from it.</summary>
    private ObjectRenderer _comp2Rdr = null!;
    private Tween? tw;

    public SortingLayerControl Sorting { get; private set; } = null!;

    public int Num { get; private set; }

    public int NumTotal { get; private set; }

    public CollectionData? Data { get; private set; }

    /// <param name="at">The plate's middle.</param>
    public static GameCollectionInfo Create(Node parent, Xy at, string name = "info") =>
        Templates.Build<GameCollectionInfo>(name, parent, (info, root) =>
        {
            root.LocalPosition = at;
            info.Build(root);
        });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        Sorting.UpdateLayer(SortingLayerName.CollectionDialog, MaskInteraction.VisibleInsideMask);
        return true;
    }

    public void UpdateView(int total, int num, CollectionData? dt)
    {
        // The running tween still holds the previous fossil and would go on writing its visitors
        // over the new entry.
        tw.Clear();
        (Data, Num, NumTotal) = (dt, num, total);
        // A fossil of which 0 percent is owned counts as none, so its id and counters stay hidden.
        // From 1 percent on the counters are real, and only the name is still masked by its own
        // percentage.
        var fossil = dt?.Target is { OwnPercent.Value: > 0 } owned ? owned : null;
        _idTxt.Text = $"{num}/{total} {fossil?.Master.GetSeparatedId() ?? WorldText.STR_DEFAULT}";
        _eraTxt.UpdateView(fossil);
        _groupTxt.UpdateView(fossil);
        _nameTxt.ShowName(fossil);
        _compTxt.Text = Count(fossil?.CompCnt.Value);
        _playTxt.Text = Count(fossil?.PlayCnt.Value);
        _visitorTxt.Text = Count(fossil?.VistorCnt.Value);
        _comp2Rdr.SetVisible(fossil is { IsComplete2: true }, false);
        // Only the visitors are refreshed. The other counters keep their value until the next
        // UpdateView.
        if (fossil != null)
            tw = Tween.Every(1, () => _visitorTxt.Text = Count(fossil.VistorCnt.Value)).OwnedBy(this);
    }

    /// <summary>
    /// Null gives the dashes, while a count of 0 is written as 0.
    /// </summary>
    private static string Count(long? count) => count == null ? NoCount : $"{count}";

    private void Build(Node root)
    {
        // The plate is 208 wide, so its left edge is at -104 and the texts start 7 inside it.
        // Negating Left gives the matching right margin at 97.
        const float Left = -97, Column = 20;
        Sorting = root.SortingControl();
        root.Panel("ui_plate_deep", Size);
        _idTxt = root.Panel("ui_plate", (70, 15), at: (Left + 34, 26)).Node.Text("", at: (0, 0), color: Hue.Gold3, name: "id");
        _nameTxt = root.Text("", at: (Left, 11), Align.Left, name: "name");
        _groupTxt = GameGroupText.Create(root, at: (Left + 5, 0));
        _eraTxt = GameEraText.Create(root, at: (Left + 5, -11));
        root.Sheet(Hue.Bone1, (1, 30), at: (Column - 4.5f, 0));
        _compTxt = Counter("cll_comp", 11);
        _playTxt = Counter("cll_play", 0);
        _visitorTxt = Counter("cll_visitor", -11);
        _comp2Rdr = root.Panel("ui_plate", (60, 15), at: (-Left - 29, 26), name: "perfect").AsObject();
        _comp2Rdr.Node.Picture("icon_star", at: (-21, 0));
        _comp2Rdr.Node.Caption("display_perfect", at: (5, 0), width: 42).Color = Hue.Gold3;

        WorldText Counter(string term, float y)
        {
            root.Caption(term, at: (Column, y), width: 42, Align.Left).Color = Hue.Bone3;
            return root.Text("", at: (-Left, y), Align.Right, FontAtlas.Score, name: $"{term}_count");
        }
    }
}
