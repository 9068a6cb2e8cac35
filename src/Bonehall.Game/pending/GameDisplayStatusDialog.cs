/*
 * Forwards view updates to Display, which must be set first. The lookup searches below each root
 * and ignores isCreate, so it can return null.
 */
namespace Bonehall.Game;

public sealed class GameDisplayStatusDialog : ObjectBase
{
    public GameDisplay Display { get; set; } = null!;
    public void UpdateView(bool isAnim) => Display.UpdateView(isAnim);
}

public sealed partial class GameReference
{
    public GameDisplayStatusDialog? GetDisplayStatusDialog(bool isCreate) =>
        Node.Roots.Select(root => root.GetBelow<GameDisplayStatusDialog>()).FirstOrDefault(dialog => dialog != null);
}
