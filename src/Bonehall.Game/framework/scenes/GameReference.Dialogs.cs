namespace Bonehall.Game;

// With isCreate a getter always returns its dialog, hidden if it is new; without, it tells whether there is one.
public sealed partial class GameReference
{
    public GameTitleDialog? GetTitleDialog(bool isCreate) => GetDialog(GameTitleDialog.Create, isCreate);
    public void RemoveTitleDialog() => RemoveDialog<GameTitleDialog>();

    public GameLanguageDialog? GetLanguageDialog(bool isCreate) => GetDialog(GameLanguageDialog.Create, isCreate);
    public void RemoveLanguageDialog() => RemoveDialog<GameLanguageDialog>();
}
