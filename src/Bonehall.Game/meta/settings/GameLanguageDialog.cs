/*
 * Marks the button whose code equals the saved language, on each Show and after a tap. Closing
 * refreshes the config dialog's language text, if there is one, and removes this dialog.
 */
namespace Bonehall.Game;

/// <summary>Lets the player pick the language of the interface.</summary>
public sealed partial class GameLanguageDialog : GameFrameDialog
{
    private readonly List<GameLanguageButton> _btnList = [];

    public static GameLanguageDialog Create(Node parent) => Instantiate<GameLanguageDialog>(parent);

    /// <summary>
    /// Without a match Find returns a default tuple whose Name is null, so the code itself is
    /// returned: "en" gives "English", "it" gives "it".
    /// </summary>
    public static string NameOf(string langCode) => Array.Find(Languages, language => language.Code == langCode).Name ?? langCode;

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        UpdateView();
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        GameReference.Instance.GetConfigDialog(false)?.UpdateLanguageTxt();
        base.Hide(isAnim, onComplete);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveLanguageDialog);

    public void UpdateView()
    {
        foreach (var btn in _btnList)
        {
            if (btn.LangCode == DataManager.Instance.Game.LangCode.Value)
                btn.ShowSelected();
            else
                btn.ShowNonSelected();
        }
    }
}
