/*
 * Shows one blow of a tool on the board: Run builds an instance from the template, gives it a
 * place and the tool's icon, then starts a clip, and the instance removes itself when the
 * animation ends.
 */
namespace Bonehall.Game;

/// <summary>The tool coming down on a cell, with its flash and its dust.</summary>
public sealed class GameStrikeEffect : ObjectAnimator
{
    private SpriteRenderer _toolRdr = null!;

    public static void Run(ToolData tool, Node parent, Vector2 position)
    {
        var effect = Instantiate<GameStrikeEffect>(parent);
        effect.Node.Position = position;
        effect._toolRdr.Sprite = ToolChangeButton.IconOf(tool);
        effect.OnEnded = _ => effect.Remove();
        // Tools 101 and 202 swing; every other tool id falls to the thrust.
        effect.Animator.Play((ToolId)ToolMaster.GetToolId(tool.Id) is ToolId.TOOL_101 or ToolId.TOOL_202 ? "Swing" : "Thrust");
    }

    [Template("Prefabs/World/GameStrikeEffectPrefab")]
    private void Build(Node root)
    {
        root.Picture("dig_dust_0", name: "dust");
        root.Picture("dig_flash", name: "flash");
        _toolRdr = root.Group("tool", (17, 3)).Picture(null, (8, 7));
        root.Animate<GameStrikeEffect>("DigStrike");
    }
}
