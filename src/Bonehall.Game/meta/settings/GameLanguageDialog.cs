namespace Bonehall.Game;

/// <summary>Lets the player pick the language of the interface.</summary>
public sealed partial class GameLanguageDialog : GameFrameDialog
{
    private readonly List<GameLanguageButton> _btnList = [];

    public static GameLanguageDialog Create(Node parent) => Instantiate<GameLanguageDialog>(parent);

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        UpdateView();
    }

    // PENDING(settings): Hide lets the settings dialog refresh its language row.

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
