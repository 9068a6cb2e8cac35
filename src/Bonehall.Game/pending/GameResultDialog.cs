/*
 * Gets the result dialog through GetDialog, whose factory adds it to a "ResultDialog" group, and
 * removes it by its type.
 */
namespace Bonehall.Game;

// PENDING(map): the real class replaces this file.
public sealed class GameResultDialog : GameDialog
{
}

public sealed partial class GameReference
{
    public GameResultDialog? GetResultDialog(bool isCreate) => GetDialog(parent => parent.Group("ResultDialog").Add<GameResultDialog>(), isCreate);
    public void RemoveResultDialog() => RemoveDialog<GameResultDialog>();
}
