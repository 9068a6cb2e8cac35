/*
 * Draws an integer as a bar whose width is its share of the maximum, with a second bar from the
 * same left edge for the share above it. BuildMeter creates the parts. UpdateValue stores the new
 * value and either draws it at once or counts towards it, and both ways go through UpdateMeter,
 * which sets the widths and the text and raises OnUpdate.
 */
using System.Globalization;

namespace Bonehall.Game;

/// <summary>A horizontal meter with a number, and a second meter for what lies above the maximum.</summary>
public class GameGauge : ObjectBase
{
    private const float CountSeconds = 0.8f;

    private readonly ColorControl _gaugeColor = ColorControl.Create();
    private Tween? _tw;

    /// <summary>Raised after each drawing.</summary>
    public event Action<GameGauge>? OnUpdate;

    public float MeterWidth { get; set; } = 66;

    /// <summary>It grows to the right of its node.</summary>
    public SpriteRenderer MeterRdr { get; protected set; } = null!;

    public SpriteRenderer? Meter2Rdr { get; protected set; }

    public SpriteRenderer BgRdr { get; protected set; } = null!;

    public ScoreText? Text { get; protected set; }

    public string FormatString { get; set; } = "{0}";

    public int Value { get; set; }

    /// <summary>
    /// The number last drawn, which lags behind Value while a count is running.
    /// </summary>
    public int ShowValue { get; set; }

    public int ValueMax { get; set; } = 100;

    public float Rate => GetRate(Value);

    public float ShowRate => GetRate(ShowValue);

    /// <param name="format">Of the number in the middle; without one there is no number.</param>
    public virtual void BuildMeter(Xy size, Color color, string? format)
    {
        MeterWidth = size.X - 2;
        BgRdr = Node.Panel("ui_gauge", size);
        MeterRdr = Node.Panel("ui_meter", (0, size.Y - 2), at: (-MeterWidth / 2, 0));
        Meter2Rdr = Node.Panel("ui_meter", (0, size.Y - 2), at: (-MeterWidth / 2, 0));
        (MeterRdr.Color, Meter2Rdr.Color) = (color, Hue.Gold2);
        if (format == null)
            return;
        FormatString = format;
        Text = Node.Raised(1).Score(at: (0, 0), font: size.Y >= 11 ? FontAtlas.Score : FontAtlas.ScoreMiniOutline);
    }

    /// <summary>
    /// A maximum of 0 counts as full, which also avoids the division. With a maximum of 100, 150
    /// fills the first bar, and the 50 above it gives the second a rate of 0.5.
    /// </summary>
    public float GetRate(float value) => ValueMax == 0 ? 1 : Math.Clamp(value / ValueMax, 0, 1);

    public void UpdateValue(int value, bool isAnim, Action? onComplete = null)
    {
        // A count still running would go on drawing its own numbers over the new value.
        ClearTw();
        (int from, Value) = (Value, value);
        if (isAnim)
        {
            // Counts from the previous Value, even if an interrupted count had not yet drawn it.
            _tw = Tween.Value(from, value, CountSeconds, shown => UpdateMeter((int)MathF.Round(shown)))
                .Eased(Ease.Linear).OnComplete(onComplete);
            SoundManager.Instance.PlaySound(SoundType.StatusGauge);
            return;
        }
        UpdateMeter(value);
        onComplete?.Invoke();
    }

    public virtual void UpdateMeter(int showVal)
    {
        ShowValue = showVal;
        MeterRdr.Size = MeterRdr.Size with { X = GetRate(showVal) * MeterWidth };
        // Up to the maximum the difference is 0 or less and clamps to no width.
        Meter2Rdr?.Size = Meter2Rdr.Size with { X = GetRate(showVal - ValueMax) * MeterWidth };
        Text?.Text = string.Format(CultureInfo.InvariantCulture, FormatString, showVal);
        OnUpdate?.Invoke(this);
    }

    public void SetColor(Color clr, bool isAnim) => _gaugeColor.Set(MeterRdr, clr, isAnim);

    public void ClearTw() => _tw?.Kill();

    protected override void OnDestroy() => ClearTw();
}
