/*
 * Gives each of these dialogs a Get, which hands its Create to GetDialog, and a Remove, which the
 * dialog passes to its own Hide as the completion. Callers that pass false for isCreate have to
 * expect null.
 */
namespace Bonehall.Game;

public sealed partial class GameReference
{
    public GameRewardDialog? GetRewardDialog(bool isCreate) => GetDialog(GameRewardDialog.Create, isCreate);
    public void RemoveRewardDialog() => RemoveDialog<GameRewardDialog>();

    public GameRouletteDialog? GetRouletteDialog(bool isCreate) => GetDialog(GameRouletteDialog.Create, isCreate);
    public void RemoveRouletteDialog() => RemoveDialog<GameRouletteDialog>();

    public GameInfoDialog? GetPresentDialog(bool isCreate) => GetDialog(GameInfoDialog.Create, isCreate);
    public void RemovePresentDialog() => RemoveDialog<GameInfoDialog>();

    public GamePauseDialog? GetPauseDialog(bool isCreate) => GetDialog(GamePauseDialog.Create, isCreate);
    public void RemovePauseDialog() => RemoveDialog<GamePauseDialog>();
}
