namespace Bonehall.Game;

/// <summary>Resizes a sliced sprite, and ends the tweens that an object keeps before it starts new ones.</summary>
public static class TweenEx
{
    /// <summary>Starts from the size at the time of this call, and never overshoots whatever the ease.</summary>
    public static Tween DOSize(this SpriteRenderer renderer, Vector2 endValue, float duration)
    {
        var start = renderer.Size;
        return Tween.Value(0, 1, duration, t => renderer.Size = Vector2.Lerp(start, endValue, Math.Clamp(t, 0, 1)))
            .OwnedBy(renderer);
    }

    /// <param name="isComplete">It first jumps to its end and runs its completion.</param>
    public static void Clear(this Tween? tw, bool isComplete = false) => tw?.Kill(isComplete);

    /// <summary>Kills them in order and empties the list. Tweens that a completion adds to it are kept.</summary>
    public static void Clear<T>(this List<T> twList, bool isComplete = false) where T : Tween?
    {
        if (twList.Count == 0)
            return;
        T[] doomed = [.. twList];
        twList.Clear();
        foreach (var tween in doomed)
            tween?.Kill(isComplete);
    }
}
