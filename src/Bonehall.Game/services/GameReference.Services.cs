namespace Bonehall.Game;

public sealed partial class GameReference
{
    public GameAdDialog? GetAdDialog(bool isCreate) => GetDialog(GameAdDialog.Create, isCreate);

    public void RemoveAdDialog() => RemoveDialog<GameAdDialog>();
}
