namespace Bonehall.Game;

/// <summary>The burst and the tag that mark a raised prize.</summary>
public sealed class GameRouletteRare : ObjectBase
{
    private const float StampScale = 1.3f, StampSeconds = 0.2f, SoundDelay = 0.1f, BonusX = 13;

    private ObjectRenderer _frameRdr = null!, _numRdr = null!;

    public static GameRouletteRare Create(Node wheel) => Templates.Build<GameRouletteRare>("rare", wheel, (rare, root) =>
    {
        rare._frameRdr = root.Picture("roulette_burst_0", at: (0, 4), RouletteOrder.Burst).AsObject();
        rare._frameRdr.Node.Animate("RouletteRare", "Glitter");
        rare._numRdr = root.Picture(null, at: (BonusX, 17), RouletteOrder.Front, "bonus").AsObject();
    });

    /// <summary>Stamps itself onto a segment, with the bonus that its kind of prize gets.</summary>
    public void Mark(GameRoulettePart part)
    {
        Node.Position = part.Node.Position;
        // On the side of the rim, where no neighbour's amount lies.
        _numRdr.Node.LocalX = MathF.CopySign(BonusX, part.Node.LocalX);
        string kind = part.Type switch { RoulettePartType.COIN => "coin", RoulettePartType.GEM => "gem", _ => "item" };
        _numRdr.Renderer.Sprite = Assets.Sprite($"roulette_bonus_{kind}");
        Show(true);
    }

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        foreach (var part in new[] { _frameRdr, _numRdr })
        {
            (part.Node.LocalScale, part.Renderer.Alpha) = isAnim ? (new(StampScale), 0) : (Vector2.One, 1);
            if (isAnim)
                Tween.Sequence().Then(part.Node.ScaleTo(1, StampSeconds)).Join(part.Renderer.FadeTo(1, StampSeconds));
        }
        if (isAnim)
            Tween.Delay(SoundDelay, () => SoundManager.Instance.PlaySound(SoundType.RouletteRare)).OwnedBy(this);
    }
}
