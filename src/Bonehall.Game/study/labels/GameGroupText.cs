namespace Bonehall.Game;

/// <summary>A fossil's group beside a marker in its colour; question marks until a part of it is owned.</summary>
public class GameGroupText : ObjectBase
{
    protected const float Paling = 0.1f;

    protected SpriteRenderer _groupRdr = null!;
    protected WorldText _groupTxt = null!;

    /// <param name="at">The marker's middle; the text runs to the right of it.</param>
    public static GameGroupText Create(Node parent, Xy at) => Templates.Build<GameGroupText>("group", parent, (label, root) =>
    {
        root.LocalPosition = at;
        label._groupRdr = root.Picture("label_group");
        label._groupTxt = root.Text("", at: (8.5f, 0), Align.Left);
    });

    public virtual void UpdateView(FossilData? dt)
    {
        if (dt is { OwnPercent.Value: > 0 })
            Set(dt.GroupName, dt.GroupColor, 0);
        else
            Set(WorldText.STR_DEFAULT, Color.Grey(0.8f), Paling);
    }

    /// <param name="paling">How much nearer to white the text is than the marker.</param>
    protected void Set(string text, Color color, float paling)
    {
        (_groupRdr.Color, _groupTxt.Color) = (color, Color.Lerp(color, Color.White, paling));
        _groupTxt.UpdateText(text, 100);
    }
}
