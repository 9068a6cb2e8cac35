using EngineColor = Bonehall.Engine.Color;

namespace Bonehall.Game;

/// <summary>
/// One-line conveniences. Single coordinates and alphas are properties of the engine: X, LocalY, ScaleX, Alpha.
/// </summary>
public static class ClassEx
{
    private const int AlwaysShuffledFrom = 4;
    private const float TextMargin = 8;

    public static Vector2 Copy(this Vector2 v) => v;

    public static Vector2 SetX(this Vector2 v, float value) => v with { X = value };

    public static Vector2 SetY(this Vector2 v, float value) => v with { Y = value };

    public static Vector2 AddX(this Vector2 v, float value) => v with { X = v.X + value };

    public static void Alpha(this IEnumerable<Renderer> renderers, float a)
    {
        foreach (var renderer in renderers)
            renderer.Alpha = a;
    }

    /// <summary>Squeezes the active labels on and below a panel into its width.</summary>
    public static void FitChildrenText(this SpriteRenderer panel)
    {
        float available = panel.Size.X - TextMargin;
        foreach (var label in panel.Node.GetAllBelow<Label>())
            label.Node.ScaleX = available < label.PreferredSize.X ? available / label.PreferredSize.X : 1;
    }

    public static string Color(this string text, EngineColor color) => Utils.GetColorString(text, color);

    public static string Size(this string text, int size) => Utils.GetSizeString(text, size);

    public static string ColorSize(this string text, EngineColor color, int size) => text.Color(color).Size(size);

    /// <summary>Empties the renderer. The sprite itself is shared and lives on.</summary>
    public static void DestroySprite(this SpriteRenderer? renderer) => renderer?.Sprite = null;

    public static void DestroySprites(this Component component) =>
        component.Node.GetAllBelow<SpriteRenderer>().ForEach(DestroySprite);

    public static int GetLength(this Delegate? handlers) => handlers?.GetInvocationList().Length ?? 0;

    /// <summary>Every item leaves its place, except that a list of up to three stays as it is half of the time.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        if (list.Count < AlwaysShuffledFrom && Utils.GetRandomBool())
            return;
        var dice = Dice.Fork(Utils.ClockSeed);
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = dice.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
