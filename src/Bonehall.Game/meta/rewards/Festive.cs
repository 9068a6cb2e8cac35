namespace Bonehall.Game;

/// <summary>What the dialogs that give something away have in common.</summary>
internal static class Festive
{
    /// <summary>A frame whose top edge lies here stays clear of the open purse.</summary>
    public const float BelowPurseY = 124;

    /// <summary>Throws nothing until it is told to burst.</summary>
    public static Particles Confetti(Node parent, Xy at) => parent.Group("confetti", at).Raised(20).AddRenderer(new Particles
    {
        Kinds = [.. Enumerable.Range(0, 5)
            .Select(hue => Enumerable.Range(0, 3).Select(turn => Assets.Sprite($"reward_confetti_{hue}_{turn}")!).ToArray())],
        PerSecond = 0,
        FrameRate = 10,
        Lifetime = 1.8f,
        Area = Rect.Around(Vector2.Zero, new(20, 20)),
        MinVelocity = new(-85, 10),
        MaxVelocity = new(85, 150),
        Gravity = new(0, -170),
    });
}
