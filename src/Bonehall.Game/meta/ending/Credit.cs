/*
 * Slides a credit between its outer and inner position while fading it, and hands the same call on
 * to the credits in PartList. The slides and the delay before one start through Restart, which
 * kills the sequence still held in _tw. A credit therefore obeys the latest call, even when the
 * earlier one is still waiting.
 */
namespace Bonehall.Game;

/// <summary>A line of the credits that slides in while it appears, and takes its further lines along.</summary>
public sealed class Credit : Sign
{
    private const float Seconds = 1;

    private Tween? _tw;

    public Vector2 FadeoutPosition { get; init; }

    public Vector2 FadeinPosition { get; init; }

    public float FadeinDelay { get; init; }

    public List<Credit> PartList { get; } = [];

    public void Fadein(bool isAnim)
    {
        FadeinInner(FadeinDelay, isAnim);
        PartList.ForEach(part => part.Fadein(isAnim));
    }

    public void Fadeout(bool isAnim)
    {
        FadeoutInner(isAnim);
        PartList.ForEach(part => part.Fadeout(isAnim));
    }

    /// <summary>
    /// The delay holds even without animation. The inner call then kills the sequence that is
    /// calling it, which has no further step.
    /// </summary>
    public void FadeinInner(float delay, bool isAnim) => Restart().Wait(delay).Call(() => FadeinInner(isAnim));

    public void FadeinInner(bool isAnim)
    {
        var tween = Restart();
        Show(false);
        Alpha = isAnim ? 0 : 1;
        if (isAnim)
            tween.Then(Node.Move(FadeinPosition, Seconds)).Join(FadeTo(1, Seconds));
        else
            Node.LocalPosition = FadeinPosition;
    }

    public void FadeoutInner(bool isAnim)
    {
        var tween = Restart();
        if (isAnim)
        {
            tween.Then(Node.Move(FadeoutPosition, Seconds)).Join(FadeTo(0, Seconds)).Call(() => Hide(false));
            return;
        }
        Node.LocalPosition = FadeoutPosition;
        Hide(false);
    }

    private Sequence Restart()
    {
        _tw?.Kill();
        return (Sequence)(_tw = Tween.Sequence().OwnedBy(this));
    }
}
