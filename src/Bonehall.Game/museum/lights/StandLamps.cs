namespace Bonehall.Game;

/// <summary>The pair of lamps on a stand's bed and the light that they throw, as sprites that suit any type of stand.</summary>
public sealed class StandLamps
{
    /// <summary>Over the visitors and under the fossils.</summary>
    public const int BeamOrder = 800;

    public static readonly Material Radiance = new() { Blend = Blend.Additive };

    private static readonly Color Warm = new(0.62f, 0.5f, 0.24f, 0.3f);

    private readonly List<(SpriteRenderer Renderer, string Part)> _sprites = [];

    public StandLamps(Node parent)
    {
        Fixtures = parent.Group("lamps");
        Light = parent.Group("beams");
        Foot = Add(Fixtures, "lamp_foot");
        Housing = Add(Fixtures, "lamp");
        Lens = Add(Fixtures, "lamp_lens");
        Glow = AddLight("glow", mirrored: false);
        Beams = [AddLight("beam", false), AddLight("beam", true), AddLight("beam_core", false), AddLight("beam_core", true)];
        Bulb = Add(Light, "lamp_bulb");
        Bulb.Color = Hue.Gold3;
    }

    public Node Fixtures { get; }

    public Node Light { get; }

    public SpriteRenderer Foot { get; }

    public SpriteRenderer Housing { get; }

    public SpriteRenderer Lens { get; }

    public SpriteRenderer Bulb { get; }

    public SpriteRenderer Glow { get; }

    public List<SpriteRenderer> Beams { get; }

    public void Fit(StandType type) => _sprites.ForEach(s => s.Renderer.Sprite = Assets.Sprite($"stand{(int)type}_{s.Part}"));

    /// <summary>What sits on the stand is sorted with it, so that a visitor can stand in front.</summary>
    public void SetOrder(int order) => Foot.Order = Housing.Order = Lens.Order = Bulb.Order = Glow.Order = order;

    private SpriteRenderer Add(Node parent, string part)
    {
        var renderer = parent.Picture(null, order: BeamOrder, name: part);
        _sprites.Add((renderer, part));
        return renderer;
    }

    private SpriteRenderer AddLight(string part, bool mirrored)
    {
        var renderer = Add(Light, part);
        (renderer.Material, renderer.Color, renderer.FlipX) = (Radiance, Warm, mirrored);
        return renderer;
    }
}
