/*
 * Opens the language dialog, picks German and checks that the choice is stored, ticked and visible
 * in the captions without a restart.
 */
namespace Bonehall.Tests;

public class LanguageDialogTests
{
    [Fact]
    public void ChoosingALanguageTicksItAndChangesCaptionsAtOnce()
    {
        using var game = TestGame.Start();
        GameReference.Instance.GetLanguageDialog(true)!.Show(true);
        game.Wait(0.5).Click("LanguageDialog/de");

        Assert.Equal("de", DataManager.Instance.Game.LangCode.Value);
        // Each tick hangs below a node named after its language code, and Single fails if an
        // earlier choice stays ticked.
        Assert.Equal("de", Assert.Single(game.FindAll("LanguageDialog/icon_ok")).Parent!.Name);
        Assert.Equal("Schließen", game.Find("LanguageDialog/close").GetBelow<Label>()!.Text);

        game.Click("LanguageDialog/close").Wait(0.3);
        Assert.Null(GameReference.Instance.GetLanguageDialog(false));
    }
}
