namespace Bonehall.Game;

/// <summary>A box, 14 across, that is ticked while the player holds the premium upgrade or the pass.</summary>
public sealed class GameStarter : ObjectBase
{
    private ObjectRenderer _checkboxOn = null!;

    public static GameStarter Create(Node parent, Xy at) => Templates.Build<GameStarter>("premium_mark", parent, (mark, root) =>
    {
        root.LocalPosition = at;
        root.Panel("ui_inset", (14, 14));
        mark._checkboxOn = root.Picture("ui_check", at: (1, 1)).AsObject();
    });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        UpdateView();
        return true;
    }

    public void UpdateView() => _checkboxOn.SetVisible(DataManager.Instance.Game.IsPremium, false);
}
