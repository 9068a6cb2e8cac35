/*
 * Lets the player change tools during a dig. UpdateView counts and lays out the owned tools, and
 * ShowSelect sizes the balloon from that count, so it must run after UpdateView. Opening and
 * folding both go through Reshape, which moves balloon, pointer and mask together in the one tween
 * kept in _selectTw.
 */
namespace Bonehall.Game;

/// <summary>The footer's tool button, and the balloon of owned tools that unfolds above it.</summary>
public sealed class ResearchToolControl : ObjectBase
{
    private const float MARGIN_BTN = 36, ClosedY = 31, OpenY = 36;

    private readonly List<ToolChangeButton> _btnList = [];
    private ObjectRenderer _toolRdr = null!, _balloonRdr = null!;
    private Node _balloonPoint = null!, _mask = null!, _btnContents = null!;
    private int _toolCnt;
    private Tween? _selectTw;

    public WorldButton ToolButton { get; private set; } = null!;

    public static ResearchToolControl Build(Node root)
    {
        var control = root.Add<ResearchToolControl>();
        control.ToolButton = root.LipButton("button", "game_level_tool_101_01", "dig_tool", default, control.OnToggleSelect,
            width: 38);
        control._toolRdr = control.ToolButton.Node.Find("icon")!.Get<ObjectRenderer>()!;

        // The buttons need a window of their own, so they lie one layer above the dig's wide one.
        var balloon = root.Group("balloon", (0, ClosedY)).Sorted(SortingLayerName.RewardStaminaDialog, order: -100);
        control._balloonRdr = balloon.AddSprite("dig_balloon").AsObject();
        (control._balloonRdr.Renderer.Mode, control._balloonRdr.Renderer.Size) = (DrawMode.Sliced, new(MARGIN_BTN, 38));
        control._balloonPoint = balloon.Picture("dig_balloon_point", (0, -17)).Node;
        control._mask = balloon.Mask((MARGIN_BTN, 38), back: -100, front: -90).Node;
        control._btnContents = balloon.Group("tools").Sorted(order: -99, mask: MaskInteraction.VisibleInsideMask);
        // The order here is the order of the tools from left to right.
        foreach (int toolId in new[] { 101, 201, 202, 301, 401, 501 })
            control._btnList.Add(ToolChangeButton.Build(control._btnContents, toolId, control.OnSelect));
        return control;
    }

    /// <summary>
    /// Gives places to owned tools only, so the row has no gaps. A tool must be equipped, as the
    /// button's icon is read from it.
    /// </summary>
    public void UpdateView(bool isAnim)
    {
        _toolCnt = 0;
        foreach (var button in _btnList)
        {
            button.UpdateView(isAnim);
            if (button.Visible)
                button.Node.LocalX = MARGIN_BTN * _toolCnt++;
        }
        // Centres the row: three tools stand at 0, 36 and 72, and a shift of -36 puts the middle
        // one at 0.
        _btnContents.LocalX = MARGIN_BTN * (_toolCnt - 1) * -0.5f;
        ToolButton.SetVisible(_toolCnt > 1 || DataManager.Instance.Player.IsDigRate2Release, false);
        _toolRdr.Renderer.Sprite = ToolChangeButton.IconOf(DataManager.Instance.Tool.GetEquip()!.Target);
    }

    public void ShowSelect(bool isAnim)
    {
        _balloonRdr.Show(false);
        _btnList.ForEach(button => button.BtnControllable = true);
        // Finishes a fold at once, so that the balloon unfolds from its closed shape even if the
        // last move was cut short.
        Fold(0).Clear(isComplete: true);
        // Up to three tools keep the balloon centred on the button; each further one shifts it
        // right by half a button. Five tools give x 36 and width 190.
        var unfolding = Reshape(new(MARGIN_BTN * 0.5f * Math.Max(_toolCnt - 3, 0), OpenY), MARGIN_BTN * _toolCnt + 10, 0.2f);
        if (!isAnim)
            unfolding.Clear(isComplete: true);
    }

    public void HideSelect(bool isAnim)
    {
        _btnList.ForEach(button => button.BtnControllable = false);
        // The balloon is hidden only when the fold completes, so the closing move stays visible.
        var folding = Fold(0.1f).OnComplete(() => _balloonRdr.Hide(false));
        if (!isAnim)
            folding.Clear(isComplete: true);
    }

    public void OnToggleSelect()
    {
        if (_toolCnt <= 1)
            return;
        if (_balloonRdr.Visible)
            HideSelect(true);
        else
            ShowSelect(true);
    }

    public void OnSelect()
    {
        // Redraws first, so the footer's icon and the check marks already show the new tool while
        // the balloon folds.
        UpdateView(false);
        HideSelect(true);
    }

    private Tween Fold(float seconds) => Reshape(new(0, ClosedY), MARGIN_BTN, seconds);

    private Tween Reshape(Vector2 position, float width, float seconds)
    {
        var balloon = _balloonRdr.Renderer;
        _selectTw.Clear();
        return _selectTw = Tween.Sequence().Then(balloon.Node.Move(position, seconds))
            .Join(_balloonPoint.MoveX(-position.X, seconds))
            .Join(balloon.SizeTo(balloon.Size.SetX(width), seconds)).Join(_mask.ScaleXTo((width - 4) / SpriteMask.Side, seconds));
    }
}
