namespace Bonehall.Game;

/// <summary>
/// A box, 14 across, that is ticked while the player holds the premium upgrade or the pass. Until then the tick is only
/// pressed into the box, so that it reads as a mark still to be earned.
/// </summary>
public sealed class GameStarter : ObjectBase
{
    private ObjectRenderer _checkboxOn = null!, _checkboxOff = null!;

    public static GameStarter Create(Node parent, Xy at) => Templates.Build<GameStarter>("premium_mark", parent, (mark, root) =>
    {
        root.LocalPosition = at;
        root.Panel("ui_inset", (14, 14));
        mark._checkboxOff = root.Picture("ui_check_unearned", at: (1, 0.5f)).AsObject();
        mark._checkboxOn = root.Picture("ui_check", at: (1, 1)).AsObject();
    });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        UpdateView();
        return true;
    }

    public void UpdateView()
    {
        bool isPremium = DataManager.Instance.Game.IsPremium;
        _checkboxOn.SetVisible(isPremium, false);
        _checkboxOff.SetVisible(!isPremium, false);
    }
}
