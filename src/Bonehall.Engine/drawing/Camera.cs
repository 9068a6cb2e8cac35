namespace Bonehall.Engine;

/// <summary>
/// The orthographic view of the world. Screen points are pixels of the logical screen, from its bottom left corner.
/// </summary>
public sealed class Camera
{
    public const float DefaultHalfHeight = 228;

    /// <summary>The logical screen. The window is letterboxed to its shape, so it never changes.</summary>
    public const int ScreenWidth = 513, ScreenHeight = 912;

    public static Camera Main { get; } = new();

    public Vector2 Position { get; set; }

    public float HalfHeight { get; set; } = DefaultHalfHeight;

    public Color Background { get; set; } = Color.Black;

    public Rect View => Rect.Around(Position, new Vector2(ScreenWidth, ScreenHeight) / PixelsPerUnit);

    private float PixelsPerUnit => ScreenHeight / (2 * HalfHeight);

    public Vector2 ScreenToWorld(Vector2 screen) => View.Min + screen / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) => (world - View.Min) * PixelsPerUnit;

    /// <summary>Draws the scene off screen, around the camera's position, and returns the picture file.</summary>
    public byte[] Capture(int width, int height, float halfHeight, ImageFormat format)
    {
        var list = new DrawList();
        list.Build(new Camera { Position = Position, HalfHeight = halfHeight, Background = Background }, width, height);
        return Runtime.Host.FrameEncoder.Encode(list, format);
    }

    internal void Reset() => (Position, HalfHeight, Background) = (Vector2.Zero, DefaultHalfHeight, Color.Black);
}
