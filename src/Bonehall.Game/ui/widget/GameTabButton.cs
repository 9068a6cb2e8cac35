/*
 * Draws a tab in one of two positions and shows or hides the page that belongs to it. A release
 * makes the base raise OnClicked, on which the GameTab calls RunFront on this tab and RunBack on
 * the others; both go through Run, which sets state, colour, height and page. BuildTab must come
 * first, since Run uses the parts it creates.
 */
namespace Bonehall.Game;

/// <summary>One tab: bright and raised in front, dim and sunk behind. It is chosen when it is released.</summary>
public class GameTabButton : WorldButton
{
    private const float Seconds = 0.2f, LabelFrontY = 1, LabelBackY = 2;
    /// <summary>
    /// Passed to the sorting while the tab is pressed; Rest passes 0 again.
    /// </summary>
    private const int PressedOrder = 100;

    private readonly List<Tween> _twList = [];
    private SpriteRenderer _frame = null!;
    private Node _lbl = null!;

    public enum TabButtonState { INIT, BACK, FRONT }

    /// <summary>
    /// Set by the bar's Init, and the source of the two heights.
    /// </summary>
    public GameTab? Parent { get; set; }

    public TabButtonState State { get; private set; }

    public SortingLayerControl Sorting { get; private set; } = null!;

    /// <summary>Shown while the tab is in front.</summary>
    public GameTabContent Page { get; private set; } = null!;

    public void BuildTab(float width, string icon, string term, GameTabContent page)
    {
        const float Height = 24;
        (Page, Sorting) = (page, Node.SortingControl());
        _frame = Node.Panel("ui_tab", (width, Height));
        _lbl = Node.Group("label");
        // The icon's centre lies 14 from the left edge: in a tab 60 wide that is x = -16.
        _lbl.Picture(icon, at: (14 - width / 2, 0));
        _lbl.Caption(term, at: (10, 0), width - 30);
        Node.HitArea((width, Height));
        this.WithBadges();
    }

    public virtual void RunFront(bool isAnim) => Run(TabButtonState.FRONT, isAnim);

    public virtual void RunBack(bool isAnim) => Run(TabButtonState.BACK, isAnim);

    public override void OnPointerDown(PointerEvent e)
    {
        _frame.Color = Color.Grey(0.9f);
        Sorting.AddOrder(PressedOrder);
        base.OnPointerDown(e);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        // The base raises OnClicked, which may bring this tab to the front; Run then calls Rest
        // again with the new state.
        Rest();
        base.OnPointerUp(e);
    }

    protected override void OnDisable()
    {
        Rest();
        base.OnDisable();
    }

    private void Rest()
    {
        // Only BACK is dim, so a tab still in INIT is as bright as one in front.
        _frame.Color = Color.Grey(State == TabButtonState.BACK ? 0.7f : 1);
        Sorting.AddOrder(0);
    }

    private void Run(TabButtonState state, bool isAnim)
    {
        bool isFront = state == TabButtonState.FRONT;
        _twList.Clear(false);
        State = state;
        // Rest picks the colour from State, so State has to be set before it.
        Rest();
        // Without a bar the tab keeps its height, but its colour and page still change.
        if (Parent != null)
        {
            var (y, labelY) = isFront ? (Parent.LocalPosYFront, LabelFrontY) : (Parent.LocalPosYBack, LabelBackY);
            if (isAnim)
                _twList.AddRange(Node.MoveY(y, Seconds), _lbl.MoveY(labelY, Seconds));
            else
                (Node.LocalY, _lbl.LocalY) = (y, labelY);
        }
        Page.SetVisible(isFront, true);
    }
}
