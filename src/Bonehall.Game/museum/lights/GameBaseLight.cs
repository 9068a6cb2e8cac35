/*
 * Recolours a set of sprites together as one lamp. Init records the colour of each part added so
 * far as its default, and UpdateView then picks the off, default or tinted view, which subclasses
 * can override. Colours are written by UpdatePartRaw, either at once or by a tween kept in a
 * shared list, so that the next update can clear what is still running. SelectView and
 * UnselectView move the lamp to the dialog's sorting layer and back.
 */
namespace Bonehall.Game;

/// <summary>A lamp whose light can be off, in its own colours, or tinted in one of the museum's seven colours.</summary>
public class GameBaseLight : ObjectBase
{
    public const int OffId = 0, DefaultId = 1, LastId = 8;

    /// <summary>Lamps take this long to change their tint, whatever their other parts take.</summary>
    protected const float TintSeconds = 0.3f;

    private readonly List<Tween> _twList = [];

    /// <summary>While selected: the layer that its control held, which may be none, and the layer that it was drawn on.</summary>
    private (SortingLayerName Held, SortingLayerName Drawn)? _layerName;

    public int ColorId { get; private set; } = DefaultId;

    public List<LightEnity> EntityList { get; } = [];

    public SortingLayerControl Sorting => field ??= Node.Get<SortingLayerControl>() ?? AddSorting();

    public SpriteRenderer AddPart(SpriteRenderer renderer, bool isColorEnable = true)
    {
        EntityList.Add(new LightEnity(renderer, isColorEnable));
        return renderer;
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        ColorId = DefaultId;
        // A part's resting colour has to be set by this point, because both the default view and
        // the alpha of a tint are taken from it.
        EntityList.ForEach(part => part.DefaultColor = part.Renderer.Color);
        return true;
    }

    public void UpdateView(int colorId, float duration, bool isAnim)
    {
        Init();
        // Ids outside 0 to 8 fall back to the default, so 9 and -1 both become 1.
        ColorId = colorId is >= OffId and <= LastId ? colorId : DefaultId;
        // Running tweens go first, or an earlier fade would go on writing to the same renderers as
        // the new one.
        TweenEx.Clear(_twList, false);
        if (ColorId == OffId)
            UpdateOffView(duration, isAnim);
        else if (ColorId == DefaultId)
            UpdateDefaultView(duration, isAnim);
        else
            UpdateColorView(ColorId, duration, isAnim);
    }

    /// <summary>Lifts the light over the shade of the colour dialog.</summary>
    public void SelectView(bool isAnim)
    {
        Init();
        // Only the first call stores the layers; a repeated select would otherwise record Dialog2
        // as the layer to return to.
        _layerName ??= (Sorting.SortingLayer, EntityList is [var part, ..] ? part.Renderer.SortingLayer : Sorting.SortingLayer);
        Sorting.UpdateLayer(SortingLayerName.Dialog2);
    }

    public void UnselectView(bool isAnim)
    {
        Init();
        if (_layerName is not var (held, drawn))
            return;
        // The sprites go back to the drawn layer before the control gets its held value, since the
        // two may differ. Clearing the pair makes a second call do nothing and lets the next
        // select store afresh.
        Sorting.UpdateLayer(drawn);
        (Sorting.SortingLayer, _layerName) = (held, null);
    }

    protected virtual void UpdatePart(SpriteRenderer renderer, Color color, float duration, bool isAnim) =>
        UpdatePartRaw(renderer, color, duration, isAnim);

    protected void UpdatePartRaw(SpriteRenderer renderer, Color color, float duration, bool isAnim)
    {
        if (isAnim && duration > 0)
            _twList.Add(renderer.ColorTo(color, duration));
        else
            renderer.Color = color;
    }

    protected virtual void UpdateColorView(int colorId, float duration, bool isAnim)
    {
        var tint = MuseumMaster.GetLightColor(colorId);
        foreach (var part in EntityList)
        {
            // A tint keeps the part's own alpha: one that rests at 0.4 stays at 0.4 in each
            // colour.
            var color = part.IsColorEnable ? tint.WithAlpha(part.DefaultColor.A) : part.DefaultColor;
            UpdatePart(part.Renderer, color, duration, isAnim);
        }
    }

    /// <summary>
    /// Goes to UpdatePartRaw directly, so parts that a subclass skips in UpdatePart are still reset
    /// here.
    /// </summary>
    protected virtual void UpdateDefaultView(float duration, bool isAnim) =>
        EntityList.ForEach(part => UpdatePartRaw(part.Renderer, part.DefaultColor, duration, isAnim));

    protected virtual void UpdateOffView(float duration, bool isAnim) =>
        EntityList.ForEach(part => UpdatePartRaw(part.Renderer, part.DefaultColor.WithAlpha(0), duration, isAnim));

    private SortingLayerControl AddSorting()
    {
        var sorting = Node.Add(new SortingLayerControl { Priority = 3 });
        sorting.InitList(false);
        return sorting;
    }
}
