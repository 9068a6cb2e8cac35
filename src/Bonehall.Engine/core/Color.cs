using System.Globalization;

namespace Bonehall.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint v))
            return false;
        if (text.Length == 7)
            v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>
    /// Whether two colours look the same: the squared distance of their four channels is below 1e-10. Blends and float
    /// sums leave colours a hair apart that exact equality would call different.
    /// </summary>
    public bool NearlyEquals(Color other)
    {
        float dr = R - other.R, dg = G - other.G, db = B - other.B, da = A - other.A;
        return dr * dr + dg * dg + db * db + da * da < 1e-10f;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
