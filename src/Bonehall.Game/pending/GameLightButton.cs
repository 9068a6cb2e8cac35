namespace Bonehall.Game;

// PENDING(study): the real class replaces this file. The status dialog has 44 x 30 for it.
public sealed class GameLightButton : DropButton
{
    public ILightButtonTarget? Target { get; set; }
    public static GameLightButton Create(Node parent) => parent.DropButton<GameLightButton>("light", ButtonStyle.Orange, "icon_bulb", default, null);
    public void UpdateView(int colorId, bool isAnim) { }
}
