namespace Bonehall.Playtest;

/// <summary>The settings and the dialogs behind them.</summary>
public static class SettingsShots
{
    [Shot("language")]
    public static void Language(Studio studio)
    {
        var game = studio.Start();
        GameReference.Instance.GetLanguageDialog(true)!.Show(true);
        game.Wait(1);
    }
}
