/*
 * Stores, fades and blends pixels whose colour stays unmultiplied by alpha until Premultiplied
 * scales it.
 */
namespace Bonehall.Baker;

/// <summary>One pixel, with straight alpha. A palette key stands for its colour wherever one is wanted.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public bool IsClear => A == 0;

    public static implicit operator Rgba(char key) => Palette.Of(key);

    public Rgba Faded(double alpha) => this with { A = (byte)Math.Round(A * Math.Clamp(alpha, 0, 1)) };

    public Rgba Over(Rgba below)
    {
        // With both pixels clear it must stop here, or Mix would divide by a sum of zero.
        if (A == 255 || below.A == 0)
            return A == 0 ? default : this;
        // Alpha 128 over an opaque pixel gives 32640 + 32385 = 65025, so the result has alpha 255.
        int top = A * 255, bottom = below.A * (255 - A), sum = top + bottom;
        return new(Mix(R, below.R), Mix(G, below.G), Mix(B, below.B), (byte)((sum + 127) / 255));

        byte Mix(int a, int b) => (byte)((a * top + b * bottom + sum / 2) / sum);
    }

    internal Rgba Premultiplied() =>
        new((byte)((R * A + 127) / 255), (byte)((G * A + 127) / 255), (byte)((B * A + 127) / 255), A);
}
