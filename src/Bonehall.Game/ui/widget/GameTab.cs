namespace Bonehall.Game;

/// <summary>A bar of tabs, of which one is in front and shows its page. At first that is the first.</summary>
public sealed class GameTab : ObjectBase
{
    public float LocalPosYFront { get; set; } = 9;

    public float LocalPosYBack { get; set; } = 6;

    public List<GameTabButton> Buttons { get; } = [];

    public override bool Init()
    {
        if (!base.Init())
            return false;
        foreach (var btn in Buttons)
        {
            btn.OnClicked += OnBtnClick;
            btn.Parent = this;
        }
        RunSelect(Buttons.FirstOrDefault(), false);
        return true;
    }

    public void RunSelect(GameTabButton? targetBtn, bool isAnim)
    {
        foreach (var btn in Buttons)
        {
            if (btn == targetBtn)
                btn.RunFront(isAnim);
            else
                btn.RunBack(isAnim);
        }
    }

    public void OnBtnClick(WorldButton btn) => RunSelect(btn as GameTabButton, true);

    protected override void OnDestroy() => Buttons.ForEach(btn => btn.OnClicked -= OnBtnClick);
}
