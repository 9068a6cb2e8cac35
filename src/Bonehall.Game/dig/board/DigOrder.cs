namespace Bonehall.Game;

/// <summary>The draw orders of the dig, from the back. Blocks lie between 1105 and 1485.</summary>
public static class DigOrder
{
    public const int Sky = 10, Landscape = 20, Pit = 30, Diggers = 200, Ground = 1060,
        Box = 1190, BoxedFind = 1191, Lid = 1220, Apron = 1510, Cover = 2000, Debris = 2001, Strike = 2002, Gauge = 2100,
        RisingFind = 10000, Magnet = 19900, Machine = 20000, Banner = 21000, Footer = 22000;

    public static int Block(int rows, int row, int layerIdx) => 5 * (rows - row) - 100 * layerIdx + 1400;

    /// <summary>Added to a find's own orders, 6 to 24, it lies under every block of its layer.</summary>
    public static int Find(int layerIdx) => 1380 - 100 * layerIdx;

    public static int BackKerb(int layerIdx) => Find(layerIdx) + 24;

    public static int BlockShadow(int layerIdx) => Find(layerIdx) + 5;
}
