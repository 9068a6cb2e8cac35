/*
 * Draws a tool on a blank figure canvas, so that Doll can lay it over the figure without an
 * offset. Handle and steel head are drawn apart, since the shading of the steel must not touch the
 * wood, and are then joined and outlined together.
 */
namespace Bonehall.Baker;

/// <summary>The staff's tools, drawn at any angle round the hand that holds them.</summary>
public static class HandTools
{
    public static Canvas Draw(Tool tool, Vector2 hand, int degrees)
    {
        // At turns tool coordinates into canvas ones: along runs up the handle, so 0 degrees
        // points up and 90 to the right. The half pixel moves the origin to the middle of the 2 by
        // 2 hand.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        (double, double) At(float across, float along) =>
            (hand.X - 0.5 + across * cos + along * sin, hand.Y - 0.5 + across * sin - along * cos);

        var (wood, steel) = (FigureSheet.Blank(), FigureSheet.Blank());
        wood.Line('i', At(0, -2), At(0, tool == Tool.Hammer ? 7 : 10));
        // The arms draw into their canvas, so the result is dropped. A pointer falls to the last
        // arm, which tips the wood and leaves the steel empty.
        _ = tool switch
        {
            Tool.Pick => steel.Polygon('5', At(-6, 7), At(-3, 10), At(0, 11), At(3, 10), At(6, 7), At(2, 9), At(-2, 9)),
            Tool.Shovel => steel.Polygon('5', At(-2.4f, 7), At(2.4f, 7), At(2.4f, 11), At(0, 13.4f), At(-2.4f, 11)),
            Tool.Hammer => steel.Polygon('4', At(-3, 5.6f), At(3, 5.6f), At(3, 8.4f), At(-3, 8.4f)),
            _ => wood.Line('s', At(0, 9), At(0, 11)),
        };
        return FigureSheet.Inked(wood.Put(steel.Lit('6', '3'), 0, 0));
    }
}
