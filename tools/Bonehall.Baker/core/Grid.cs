namespace Bonehall.Baker;

/// <summary>A picture typed as rows of palette keys. A part is only material for drawing code and is not baked itself.</summary>
public sealed record Grid(Canvas Picture, string File, int Line)
{
    public Pivot Pivot { get; init; } = Pivot.Center;

    public Border Border { get; init; }

    public float PixelsPerUnit { get; init; } = 1;

    public bool IsPart { get; init; }
}
