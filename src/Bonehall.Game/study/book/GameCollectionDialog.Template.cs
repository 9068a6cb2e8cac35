/*
 * Builds the node tree of the collection book and fills the fields that the dialog's other methods
 * use without null checks. Build makes the book from tags, pages and binding, and hangs the button
 * panel beside it so that book and panel can move apart. What covers what follows from the order
 * constants, and the masks are ranges within those same orders, so changing one constant means
 * checking the masks too. Two animators drive the result: one on the pages for turning, one on the
 * binding for the cover.
 */
namespace Bonehall.Game;

public sealed partial class GameCollectionDialog
{
    /// <summary>
    /// From back to front: tags at 50 and below, paper 100, previous page 1001, current page 2001,
    /// leaf 4000, panel 5000. The gap of 1000 between the pages must hold what a page stacks on
    /// itself, its caption raised by 900 included.
    /// </summary>
    private const int TagOrder = 50, PaperOrder = 100, PrevPageOrder = 1001;
    private const int PageOrder = 2001, LeafOrder = 4000, PanelOrder = 5000;

    private static readonly Xy PageSize = (244, 280);

    private Node _book = null!, _coverMask = null!, _compEffObj = null!, _infoContents = null!;
    private Animator _bgAnim = null!;
    private ObjectAnimator _pageAnim = null!;
    private GameCollectionPage _page = null!, _pagePrev = null!;
    private WorldButton _prevBtn = null!, _nextBtn = null!, _closeBtn = null!, _touchBtn = null!;
    private GameGauge _gauge = null!;
    private ScoreText _gaugeSubTxt = null!;

    [Template("Prefabs/Dialog/CollectionDialog")]
    private void Build(Node root)
    {
        // As long as the lowering of the book in Hide, which runs on after base.Hide has been
        // called.
        HideDuration = 0.3f;
        root.Sorted(SortingLayerName.CollectionDialog, 0, MaskInteraction.None).Cover(alpha: 0.75f);
        // The lectern carries the offset, so the book's own resting place is zero, where Show
        // moves it.
        _book = root.Group("lectern", at: (0, 14)).Group("book");
        BuildTags(_book.Group("tags", at: (0, 71)));
        BuildPages(_book.Group("pages"));
        BuildCover(_book.Group("binding"));
        BuildPanel(root.Group("bottom", at: (0, -62)).Sorted(order: PanelOrder));
    }

    private void BuildTags(Node tags)
    {
        // Ascending ids matter: UpdateTags takes the last listed tag whose id does not exceed the
        // stand of the current page.
        for (int stand = (int)StandType.TYPE_1; stand <= (int)StandType.TYPE_5; stand++)
            _standTagList.Add(
                GameCollectionTag.Create(tags.Group("slot").Sorted(order: TagOrder), CollectionTagType.STAND, stand, OnTapTag));
        // The later tags make the back row, whose tails pass behind the front row.
        foreach (var (i, group) in TagGroups.Index())
            _groupTagList.Add(GameCollectionTag.Create(tags.Group("slot").Sorted(order: TagOrder - i),
                CollectionTagType.GROUP, (int)group, OnTapTag));
    }

    /// <summary>The page turned away lies whole under the new one, whose mask sweeps across behind the curling leaf.</summary>
    private void BuildPages(Node pages)
    {
        _pagePrev = GameCollectionPage.Create(pages, "previous", PrevPageOrder);
        _page = GameCollectionPage.Create(pages, "current", PageOrder);
        // The range from 1000 to 2000 takes in the previous page at 1001 but not the current one
        // at 2001, so the old page stays whole during a turn.
        pages.Group("still").Mask(PageSize, back: PrevPageOrder - 1, front: PageOrder - 1);
        // At x 1000 it uncovers nothing of a page 244 wide until an animation brings it in.
        PageMask(pages.Group("sweep", at: (1000, 0)));
        pages.Picture("book_leaf", order: LeafOrder, name: "leaf").Node.ScaleX = 0;
        _pageAnim = pages.Animate<ObjectAnimator>("BookPages");
        // After the turn the new page covers the old one, whose fossil can then go.
        _pageAnim.OnEnded = _ => _pagePrev.Clear();

        // Order 2501 lies within the current page's mask, so the sparkle is uncovered along with
        // that page. The string gives five frames from two sprites: 1, 2, 2, 2, 1.
        _compEffObj = pages.Group("sparkle").Sorted(order: PageOrder + 500, mask: MaskInteraction.VisibleInsideMask)
            .AddRenderer(new Particles
            {
                Kinds = [[.. "12221".Select(frame => Assets.Sprite($"sparkle_{frame}")!)]],
                Area = new(-90, -50, 180, 130),
                PerSecond = 8,
                Lifetime = 1.1f,
                StartSize = (2.5f, 5),
                MinVelocity = new(0, 2),
                MaxVelocity = new(0, 6),
            }).Node;

        _touchBtn = Templates.Build<WorldButton>("touch", pages, (button, node) =>
        {
            node.Sorted(order: PaperOrder).HitArea((230, 210));
            button.OnClick += OnTouch;
        });
    }

    private void BuildCover(Node binding)
    {
        binding.Picture("book_right", order: PaperOrder);
        binding.Picture("book_left", order: PaperOrder, name: "left");
        // Same range as the sweeping mask, but under the binding, where the cover's animator can
        // move it.
        _coverMask = PageMask(binding.Group("reveal")).Node;
        var front = binding.Picture("book_cover", order: LeafOrder, name: "front").Node.Sorted(order: LeafOrder);
        var title = front.Caption("T_COLLECTION", at: (68, 76), width: 84);
        (title.FontSize, title.Color) = (2 * Font.NaturalSize, Hue.Gold3);
        front.Caption("App_Name", at: (68, -96), width: 60).Color = Hue.Gold2;
        _bgAnim = binding.Animate("BookCover");
    }

    private void BuildPanel(Node bottom)
    {
        // The inner node is what slides and gets switched off; the outer one keeps offset and
        // order.
        _infoContents = bottom.Group("panel", at: (0, PanelY));
        var bar = _infoContents.Picture("light_bar").Node;
        _prevBtn = bar.Button<WorldButton>("prev", ButtonStyle.Teal, (56, 26), at: (-91, -1), RunPrev).WithIcon("icon_left");
        _nextBtn = bar.Button<WorldButton>("next", ButtonStyle.Teal, (56, 26), at: (91, -1), RunNext).WithIcon("icon_right");
        _closeBtn = bar.CloseButton(at: (0, -1), OnClose);

        var plate = _infoContents.Panel("ui_plate", (216, 22), at: (0, 35)).Node;
        // Its maximum is set in InitData, since the number of pages depends on the collection.
        _gauge = plate.Gauge(at: (-16, 0), size: (134, 11));
        _gaugeSubTxt = plate.Score(at: (78, 0), name: "count");
        plate.Picture("icon_trophy", at: (-95, 2));
    }

    /// <summary>
    /// The range from 2000 to 3999 holds the current page and leaves out the previous page and the
    /// leaf.
    /// </summary>
    private static SpriteMask PageMask(Node parent) => parent.Mask(PageSize, back: PageOrder - 1, front: LeafOrder - 1);
}
