/*
 * Stands for one tool in the selector and shows itself only when the player owns it. A tap passes
 * the tool id to the board's OnChangeTool, then calls the selector's callback; UpdateView reads
 * ownership and the equipped mark back from the tool data.
 */
namespace Bonehall.Game;

/// <summary>One tool in the dig's tool selector; a tap equips it.</summary>
public sealed class ToolChangeButton : WorldButton
{
    private ObjectRenderer _toolRdr = null!, _checkRdr = null!;

    public int ToolId { get; private set; }

    /// <summary>
    /// Tool id 101 with IconId 1 gives "game_level_tool_101_01".
    /// </summary>
    public static Sprite? IconOf(ToolData tool) =>
        Assets.Sprite($"game_level_tool_{ToolMaster.GetToolId(tool.Id)}_{tool.IconId:00}");

    public static ToolChangeButton Build(Node parent, int toolId, Action onSelect)
    {
        var button = parent.Button<ToolChangeButton>($"tool{toolId}", ButtonStyle.Wood, (30, 28), default);
        button.ToolId = toolId;
        button._toolRdr = button.BuildIcon(null, (0, 1));
        button._checkRdr = button.Node.Picture("ui_check", (10, -9)).AsObject();
        // OnTap is added before onSelect because the selector redraws in its callback and needs
        // the change already made.
        button.OnClick += button.OnTap;
        button.OnClick += onSelect;
        return button;
    }

    public void UpdateView(bool isAnim)
    {
        var own = DataManager.Instance.Tool.GetById(ToolId);
        SetVisible(own != null, isAnim);
        if (own == null)
            return;
        _toolRdr.Renderer.Sprite = IconOf(own.Target);
        _checkRdr.SetVisible(own.IsEquip, false);
    }

    public void OnTap() => GameReference.Instance.ResearchDialog.BlockGroup.OnChangeTool(ToolId);
}
