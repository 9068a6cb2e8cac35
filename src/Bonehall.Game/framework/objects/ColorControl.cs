using Tolvane.Core;

namespace Bonehall.Game;

/// <summary>Colours one sprite, at once or with a short blend, and remembers the colour it gave.</summary>
public sealed class ColorControl : BaseControl
{
    private const float BlendSeconds = 0.2f;

    private Tween? _tw;

    public Color Color { get; private set; } = Color.White;

    public static ColorControl Create() => Create<ColorControl>();

    public void Set(Renderer rdr, Color clr, bool isAnim)
    {
        if (isAnim && clr.NearlyEquals(Color))
            return;
        Color = clr;
        _tw.Clear();
        if (isAnim)
            _tw = rdr.ColorTo(clr, BlendSeconds);
        else
            rdr.Color = clr;
    }
}
