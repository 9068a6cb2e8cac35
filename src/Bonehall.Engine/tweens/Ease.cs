/*
 * Bends a progress of 0 to 1 along a curve, deriving the Out and InOut forms from one In curve per
 * family.
 */
namespace Bonehall.Engine;

/// <summary>
/// The order matters: after Linear, At relies on groups of three, each In, Out, InOut, in the order
/// of the families in In.
/// </summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
}

/// <summary>The curves of <see cref="Ease"/>.</summary>
public static class Easing
{
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);
        // InOutCubic is 6, and 5 divided by 3 gives family 1, form 2.
        var (family, form) = Math.DivRem((int)ease - 1, 3);
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(int family, float t) => family switch
    {
        0 => t * t,
        1 => t * t * t,
        2 => t * t * t * t,
        3 => 1 - MathF.Cos(t * MathF.PI / 2),
        _ => t * t * (2.70158f * t - 1.70158f),
    };
}
