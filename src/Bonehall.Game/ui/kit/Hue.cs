/*
 * Holds the fixed colours that the builders share; for instance, Earth0 colours a paragraph's
 * text, Leaf3 fills a gauge that is given no colour, and Ink0 with a chosen alpha makes a dialog's
 * cover.
 */
namespace Bonehall.Game;

/// <summary>The palette's colours that templates use for text and tints.</summary>
public static class Hue
{
    public static readonly Color Ink0 = Color.FromBytes(29, 23, 38), Ink4 = Color.FromBytes(179, 175, 194),
        Bone1 = Color.FromBytes(138, 106, 72), Bone3 = Color.FromBytes(230, 210, 164),
        Bone4 = Color.FromBytes(251, 241, 210), Earth0 = Color.FromBytes(58, 35, 32),
        Brick1 = Color.FromBytes(147, 47, 60), Gold3 = Color.FromBytes(255, 233, 138), Leaf3 = Color.FromBytes(159, 212, 107),
        Gold2 = Color.FromBytes(247, 194, 60), Teal3 = Color.FromBytes(134, 212, 192), Sky3 = Color.FromBytes(140, 196, 240);
}
