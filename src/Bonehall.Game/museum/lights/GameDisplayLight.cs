/*
 * Lights the stand of one display and passes the chosen colour on to its fossils. The base class
 * picks the view, and each override lets it treat the parts before adding its own rules. In the
 * tinted view UpdatePart holds back the bulbs and highlights, which then get a whiter colour
 * through UpdatePartRaw. Target supplies the stand type and the completion; while it is null the
 * highlights stay transparent and no fossil is touched.
 */
namespace Bonehall.Game;

/// <summary>
/// The light of a display: off until its fossil is complete, and with gleaming lamps once it is complete twice over.
/// </summary>
public sealed partial class GameDisplayLight : GameBaseLight
{
    private const float BulbAlpha = 0.8f, HighlightAlpha = 0.7f;

    private static readonly Color Unlit = new(0.9529f, 0.9098f, 0.7764f, 0);

    /// <summary>The colours of the first twelve parts when the light is off.</summary>
    private static readonly Color[] OffColors =
    [
        new(0.7647f, 0.7607f, 0.745f, 0.7882f), new(0.8078f, 0.8588f, 0.898f), Unlit, Unlit, Unlit, Unlit,
        new(0.9716f, 0.8297f, 0.4629f, 0), Color.White, Unlit, Unlit, Unlit, Unlit,
    ];

    private readonly List<SpriteRenderer> _bulbLightList = [];

    /// <summary>The front pair, and then the second pair that only a giant's stand has.</summary>
    private readonly List<ObjectBase> _highlightList = [];
    private readonly List<SpriteRenderer> _highlightRdrList = [];

    public DisplayMakeEntity? Target { get; set; }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        // Inactive sprites are collected too, since UpdateHighlight also colours the pair that is
        // hidden.
        _highlightRdrList.Clear();
        _highlightList.ForEach(highlight => highlight.Node.CollectBelow(_highlightRdrList, includeInactive: true));
        return true;
    }

    /// <summary>
    /// Moves the light's colour 0.6 of the way to white on a TYPE_1 stand and 0.8 otherwise, also
    /// without a target. A channel of 0.5 becomes 0.5 + 0.5 * 0.6 = 0.8, or 0.9 with 0.8. The alpha
    /// is then 0.8 in either case.
    /// </summary>
    public Color GetBulbColor(int colorId) =>
        Color.Lerp(MuseumMaster.GetLightColor(colorId), Color.White, Target?.Data?.StandType == StandType.TYPE_1 ? 0.6f : 0.8f)
            .WithAlpha(BulbAlpha);

    public void UpdateHighlightPosition()
    {
        if (Target?.Data is not { } data)
            return;
        var (scale, x, y) = data.StandType switch
        {
            StandType.TYPE_1 => (1, 37, -11),
            StandType.TYPE_2 => (1, 30, 3),
            StandType.TYPE_3 => (1.2f, 42.5f, 3),
            StandType.TYPE_4 => (1.5f, 64.5f, -1.5f),
            _ => (2.5f, 64.5f, -58.6f),
        };
        const float SecondPairY = 106.5f;
        foreach (var (i, highlight) in _highlightList.Index())
        {
            // Even indexes go right and odd ones left. On a TYPE_5 stand the four land at (64.5,
            // -58.6), (-64.5, -58.6), (64.5, 106.5) and (-64.5, 106.5).
            highlight.Node.LocalPosition = new(i % 2 == 0 ? x : -x, i < 2 ? y : SecondPairY);
            highlight.Node.LocalScale = new(scale);
            if (i >= 2)
                highlight.SetVisible(data.StandType == StandType.TYPE_5, false);
        }
    }

    /// <summary>Takes the orders of the fossil's frontmost and backmost finished pieces.</summary>
    public void UpdateBulbOrder(int first, int last)
    {
        // With first = 10 and last = 30, the front pair gets order 31 and the second pair 9, so
        // the pieces lie between them.
        foreach (var (i, highlight) in _highlightList.Index())
            highlight.Node.GetAllBelow<SpriteRenderer>(includeInactive: true)
                .ForEach(sprite => sprite.Order = i < 2 ? last + 1 : first - 1);
    }

    protected override void UpdatePart(SpriteRenderer renderer, Color color, float duration, bool isAnim)
    {
        // Without this check the tinted pass would start a tween on these sprites that competes
        // with the one UpdateColorView adds right after it.
        if (!_bulbLightList.Contains(renderer) && !_highlightRdrList.Contains(renderer))
            base.UpdatePart(renderer, color, duration, isAnim);
    }

    protected override void UpdateColorView(int colorId, float duration, bool isAnim)
    {
        base.UpdateColorView(colorId, TintSeconds, isAnim);
        _bulbLightList.ForEach(bulb => UpdatePartRaw(bulb, GetBulbColor(colorId), duration, isAnim));
        UpdateHighlight(colorId, duration, isAnim);
        UpdateFossil(colorId, isAnim);
    }

    protected override void UpdateDefaultView(float duration, bool isAnim)
    {
        base.UpdateDefaultView(duration, isAnim);
        UpdateHighlight(DefaultId, duration, isAnim);
        UpdateFossil(DefaultId, isAnim);
    }

    protected override void UpdateOffView(float duration, bool isAnim)
    {
        base.UpdateOffView(duration, isAnim);
        // Parts are matched with OffColors by position, so the order of the AddPart calls must
        // follow that table. Zip stops at the shorter list, and parts past the twelfth keep the
        // alpha of 0 that the base gave them.
        foreach (var (part, color) in EntityList.Zip(OffColors))
            UpdatePartRaw(part.Renderer, color, duration, isAnim);
        UpdateFossil(OffId, isAnim);
    }

    private void UpdateHighlight(int colorId, float duration, bool isAnim)
    {
        var color = GetBulbColor(colorId).WithAlpha(Target?.Data?.GetIsComplete2() == true ? HighlightAlpha : 0);
        _highlightRdrList.ForEach(sprite => UpdatePartRaw(sprite, color, duration, isAnim));
        // Each tinted or default update hides the second pair; UpdateHighlightPosition is where a
        // TYPE_5 stand makes it visible.
        foreach (var highlight in _highlightList.Skip(2))
            highlight.Hide(false);
    }

    private void UpdateFossil(int colorId, bool isAnim)
    {
        if (Target?.Target.IfAlive() is not { } display)
            return;
        // On a TYPE_1 stand Fossil gets the default for any id, off included, while Fossil1Main
        // takes the id as it is.
        display.Fossil.IfAlive()?.UpdateColor(Target.Data?.StandType == StandType.TYPE_1 ? DefaultId : colorId, isAnim);
        display.Fossil1Main.IfAlive()?.UpdateColor(colorId, isAnim);
    }
}
