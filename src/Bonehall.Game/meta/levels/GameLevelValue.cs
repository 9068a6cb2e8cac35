/*
 * Shows a number with the signed gain to its right, and plays the gain into the number after a
 * level-up. UpdateView writes both texts; RunAnimNext calls it repeatedly as it counts, and
 * RunFadeinNext slides a new gain into place. The running tweens share one list, which is cleared
 * before a new animation and on destruction, so two animations do not write the texts at once.
 */
using System.Globalization;

namespace Bonehall.Game;

/// <summary>A figure with the gain of the next level beside it. After a level-up the gain is counted into the figure.</summary>
public sealed class GameLevelValue : ObjectBase
{
    public static readonly Color CLR_STD = new(0.2784f, 0.6509f, 0.7921f), CLR_UPDATE = new(0.0313f, 0.6901f, 0);

    private const float NextGap = 2, NextSlide = 4, FadeSeconds = 0.2f, CountDelay = 0.2f, LongestStep = 0.1f, RestSeconds = 0.3f;
    private const int CountSteps = 10;

    private readonly List<Tween> _twList = [];

    public string FormatValueString { get; set; } = "{0}";

    public ScoreText ValueText { get; private set; } = null!;

    public ScoreText NextText { get; private set; } = null!;

    /// <summary>
    /// Measured from the figure's present text, so it has to be read after that text is set.
    /// </summary>
    private float NextX => ValueText.LocalBounds.XMax + NextGap;

    /// <param name="at">The left end of the figure.</param>
    public static GameLevelValue Build(Node parent, Xy at, FontAtlas nextFont, string format = "{0}") =>
        Templates.Build<GameLevelValue>("value", parent, (value, root) =>
        {
            root.LocalPosition = at;
            value.FormatValueString = format;
            value.ValueText = root.Score(at: (0, 0), Align.Left, font: FontAtlas.ScorePlain, color: Hue.Earth0, name: "figure");
            value.NextText = root.Score(at: (0, 0), Align.Left, font: nextFont, color: CLR_STD, name: "gain");
        });

    public void UpdateView(int value, int next)
    {
        ValueText.Text = string.Format(CultureInfo.InvariantCulture, FormatValueString, value);
        NextText.Node.LocalX = NextX;
        // From 10 to 13 this gives "+3", from 13 to 10 "-3", and for equal values nothing.
        NextText.Text = next == value ? "" : (next - value).ToString("+0;-0", CultureInfo.InvariantCulture);
    }

    public void RunAnimNext(int from, int to, Action? onComplete)
    {
        _twList.Clear(false);
        UpdateView(from, to);
        NextText.Color = CLR_UPDATE;
        int value = from, distance = Math.Abs(to - from), unit = Math.Max(distance / CountSteps, 1);
        // From 100 to 135 the distance is 35, the unit 35 / 10 = 3 and the interval 3 / 35, about
        // 0.086 s, so 12 steps take about a second. Small gains go one by one at 0.1 s; a distance
        // of zero takes the longest step and avoids dividing by zero.
        float interval = distance == 0 ? LongestStep : Math.Min((float)unit / distance, LongestStep);
        _twList.Add(Tween.Every(interval, () =>
        {
            // The cap keeps the last step from overshooting. A falling figure reaches its target
            // on the first step.
            value = Math.Min(value + unit, to);
            UpdateView(value, to);
            if (value < to)
                return;
            NextText.Color = CLR_STD;
            // Ends the repeating tween from inside its own step. The wait before the callback goes
            // into the same list, so a new animation or destruction cancels it too.
            _twList.Clear(false);
            _twList.Add(Tween.Delay(RestSeconds, () => onComplete?.Invoke()));
        }).After(CountDelay));
    }

    public void RunFadeinNext()
    {
        _twList.Clear(false);
        NextText.Color = CLR_STD.WithAlpha(0);
        NextText.Node.LocalX = NextX + NextSlide;
        _twList.AddRange(NextText.Node.MoveX(NextX, FadeSeconds),
            Tween.Value(0, 1, FadeSeconds, alpha => NextText.Alpha = alpha));
    }

    protected override void OnDestroy() => _twList.Clear(false);
}
