using System.Globalization;

namespace Bonehall.Game;

/// <summary>A number with gaps between its digit groups, which can count to a new value.</summary>
public class ScoreText : WorldText
{
    private const float CountSeconds = 0.5f;

    private Tween? _tw;
    private bool _isNumeric = true;

    /// <summary>The last number given.</summary>
    public float Value { get; private set; }

    /// <summary>The number on the screen.</summary>
    public float ShowValue { get; set; }

    public string FormatString { get; set; } = "{0:0}";

    public bool IsComma { get; set; } = true;

    /// <summary>The width of a gap between digit groups.</summary>
    public float CommaMargin { get; set; } = 2;

    public void UpdateView(float value, bool isAnim)
    {
        _tw?.Kill();
        Value = value;
        if (isAnim && value != ShowValue)
            _tw = Tween.Value(ShowValue, value, CountSeconds, ShowNumber).OwnedBy(this);
        else
            ShowNumber(value);
    }

    public override void UpdateView(string value)
    {
        _isNumeric = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
        base.UpdateView(value);
    }

    // Widened, because a float is written with seven digits only; and a count through zero must not read "-0".
    public string GetFormattedString(float value) =>
        string.Format(CultureInfo.InvariantCulture, FormatString, value is > -0.5f and <= 0 ? 0 : (double)value);

    protected override void UpdatePart(WorldTextPart part, string targetStr, int idx)
    {
        base.UpdatePart(part, targetStr, idx);
        int following = targetStr.Length - idx - 1;
        if (_isNumeric && IsComma && following >= 3 && following % 3 == 0 && char.IsAsciiDigit(targetStr[idx]))
            part.NextOffset += new Vector2(CommaMargin, 0);
    }

    private void ShowNumber(float value)
    {
        ShowValue = value;
        UpdateView(GetFormattedString(value));
    }
}
