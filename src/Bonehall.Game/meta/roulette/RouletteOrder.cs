namespace Bonehall.Game;

/// <summary>The wheel's parts from back to front, above its coloured segments.</summary>
internal static class RouletteOrder
{
    public const int Highlight = 1, Rim = 2, Burst = 3, Prize = 4, Tag = 5, Front = 6;
}
