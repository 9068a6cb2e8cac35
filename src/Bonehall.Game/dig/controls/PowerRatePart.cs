namespace Bonehall.Game;

/// <summary>One label of the power-rate button: a number, which when chosen has a times sign and a plate.</summary>
public sealed class PowerRatePart : ObjectBase
{
    public const float Seconds = 0.2f;

    private SpriteRenderer _bgRdr = null!, _multiRdr = null!, _numberRdr = null!;
    private int _rate;
    private Tween? _fadeTw;

    public static PowerRatePart Build(Node root, int rate) => root.Add(new PowerRatePart
    {
        _bgRdr = root.Picture("dig_rate_plate", (-3.5f, 0)),
        _multiRdr = root.Picture("dig_rate_times", (-6, -0.5f)),
        _numberRdr = root.Picture(null, name: "number"),
        _rate = rate,
    });

    public void RunSelect(float x, float y, bool isAnim)
    {
        _numberRdr.Sprite = Assets.Sprite($"dig_rate_{_rate}");
        UpdateFade(x, y, 1, 1, Seconds, isAnim);
    }

    /// <summary>The waiting numbers stand close together, so they are small.</summary>
    public void RunUnselect(float x, float y, bool isAnim)
    {
        _numberRdr.Sprite = Assets.Sprite($"dig_rate_{_rate}_small");
        UpdateFade(x, y, 0.3f, 0, Seconds, isAnim);
    }

    public void UpdateFade(float x, float y, float a, float aBg, float dur, bool isAnim)
    {
        _fadeTw.Clear();
        _fadeTw = Tween.Sequence().Then(Node.Move(new(x, y), dur))
            .Join(_numberRdr.FadeTo(a, dur)).Join(_multiRdr.FadeTo(aBg, dur)).Join(_bgRdr.FadeTo(aBg, dur));
        if (!isAnim)
            _fadeTw.Clear(isComplete: true);
    }
}
