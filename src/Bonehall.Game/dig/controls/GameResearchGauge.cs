/*
 * Draws the dig's stamina meter and lays a pulsing mark at its end, as wide as one tap's cost. A
 * new rate or a new meter value both lead to UpdateMark, which places and sizes the mark from the
 * meter as it then stands.
 */
namespace Bonehall.Game;

/// <summary>The stamina gauge. A pulsing mark at the meter's end shows what the next tap will cost.</summary>
public sealed class GameResearchGauge : GameGauge
{
    private const float MeterHeight = 10;

    private SpriteRenderer _meterSubRdr = null!;
    private PowerRate _rate = PowerRate.SINGLE;

    public static GameResearchGauge Build(Node root)
    {
        root.Picture("dig_gauge_plate");
        root.Picture("icon_bolt", (-35, 1));
        var gauge = root.Add<GameResearchGauge>();
        var meter = root.Group("meter", (6, 0));
        gauge.BgRdr = meter.Panel("ui_gauge", (gauge.MeterWidth + 2, MeterHeight + 2));
        gauge.MeterRdr = meter.Panel("ui_meter", (0, MeterHeight), (-gauge.MeterWidth / 2, 0));
        gauge._meterSubRdr = meter.Panel("dig_gauge_mark", (0, MeterHeight));
        gauge.Text = meter.Raised(1).Score(at: (0, 0));
        return gauge;
    }

    public override bool Init()
    {
        // Stops when the base returns false, so such a call adds no second endless pulse.
        if (!base.Init())
            return false;
        _meterSubRdr.Alpha = 0.25f;
        _meterSubRdr.FadeTo(0.7f, 1).Eased(Ease.Linear).Forever(bounce: true);
        return true;
    }

    public void UpdateDamageRate(PowerRate rate)
    {
        _rate = rate;
        UpdateMark();
    }

    public override void UpdateMeter(int showVal)
    {
        base.UpdateMeter(showVal);
        UpdateMark();
    }

    private void UpdateMark()
    {
        _meterSubRdr.Node.LocalX = MeterRdr.Node.LocalX + MeterRdr.Size.X;
        // Capped at the meter's own width: with MeterWidth 100, ValueMax 50 and rate 3 the mark is
        // 6 wide, but only 4 when the meter is down to 4.
        _meterSubRdr.Size = new(Math.Min(MeterWidth / ValueMax * (int)_rate, MeterRdr.Size.X), MeterHeight);
    }
}
