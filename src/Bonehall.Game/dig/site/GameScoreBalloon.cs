/*
 * Counts from one total to another on a repeating tween and shows what is still to come. RunShow
 * starts the count, and Report passes each step to the text and to OnUpdate, so listeners follow
 * the same rhythm.
 */
namespace Bonehall.Game;

/// <summary>The balloon over the gauge that counts a refill into the stamina, one unit at a time.</summary>
public sealed class GameScoreBalloon : ObjectBase
{
    private ScoreText _addTxt = null!;
    private int _value;
    private Tween? _tw;

    /// <summary>Told every total that it counts through.</summary>
    public event Action<int>? OnUpdate;

    public string Text { get => _addTxt.Text; set => _addTxt.Text = value; }

    public static GameScoreBalloon Build(Node root)
    {
        root.Panel("dig_balloon", (44, 18));
        root.Picture("dig_balloon_point", (0.5f, -7));
        root.Picture("icon_bolt", (-13, 0));
        return root.Hidden().Add(new GameScoreBalloon { _addTxt = root.Score((5, 0), color: Hue.Leaf3) });
    }

    /// <summary>
    /// Also stops a count in progress, whose onComplete is then not called.
    /// </summary>
    public override void Hide(bool isAnim)
    {
        _tw.Clear();
        base.Hide(isAnim);
    }

    public void RunShow(int from, int to, Action? onComplete)
    {
        Show(true);
        // From 3 to 5 it reports 3 with "+2" at once, then 4 with "+1", then 5 with no text.
        Report(from, to);
        _tw.Clear();
        _tw = Tween.Every(0.1f, () =>
        {
            Report(Math.Min(_value + 1, to), to);
            if (_value < to)
                return;
            // Hiding clears the repeating tween, and does so before the callback, which may start
            // a new count.
            Hide(true);
            onComplete?.Invoke();
        }).After(0.2f).OnScaledTime().OwnedBy(this);
    }

    private void Report(int value, int to)
    {
        _value = value;
        Text = value < to ? $"+{to - value}" : "";
        OnUpdate?.Invoke(value);
    }
}
