namespace Bonehall.Game;

/// <summary>The arrow that bobs over the next thing to tap. Its owner registers it with the tutorial.</summary>
public sealed class GameTutorialPoint : ObjectBase
{
    private const float Dip = -8, RaisedScale = 1.2f, BobSeconds = 0.3f, RestSeconds = 1;

    private Node _arrow = null!;
    private Tween? _tw;

    /// <summary>The step that it belongs to.</summary>
    public int Tag { get; private init; }

    /// <summary>Makes a node the pointer of a step. At its lowest the arrow's tip is 14 below the node.</summary>
    public static GameTutorialPoint Build(Node root, int step) =>
        root.Add(new GameTutorialPoint { Tag = step, _arrow = root.Picture("tutorial_arrow").Node });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        Hide(false);
        return true;
    }

    public override void Show(bool isAnim)
    {
        Init();
        base.Show(isAnim);
        ClearTw();
        (_arrow.LocalY, _arrow.LocalScale) = (0, new(RaisedScale));
        var bobs = Tween.Sequence();
        foreach (var (y, scale) in new[] { (Dip, 1f), (0, RaisedScale), (Dip, 1f), (0, RaisedScale) })
            bobs.Then(_arrow.MoveY(y, BobSeconds).Eased(Ease.Linear)).Join(_arrow.ScaleTo(scale, BobSeconds).Eased(Ease.Linear));
        _tw = bobs.Wait(RestSeconds).Forever().OwnedBy(this);
    }

    public override void Hide(bool isAnim)
    {
        ClearTw();
        base.Hide(isAnim);
    }

    public void ClearTw() => _tw?.Kill();

    protected override void OnDestroy() => GameReference.Find()?.Tutorial.UnRegisterPoint(this);
}
