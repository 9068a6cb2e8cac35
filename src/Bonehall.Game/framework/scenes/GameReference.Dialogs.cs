namespace Bonehall.Game;

// With isCreate a getter always returns its dialog, hidden if it is new; without, it tells whether there is one.
public sealed partial class GameReference
{
    public GameLanguageDialog? GetLanguageDialog(bool isCreate) => GetDialog(GameLanguageDialog.Create, isCreate);
    public void RemoveLanguageDialog() => RemoveDialog<GameLanguageDialog>();
}
