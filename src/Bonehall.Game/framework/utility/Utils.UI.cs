namespace Bonehall.Game;

public static partial class Utils
{
    /// <summary>
    /// Shows a whole picture in an interface image. The renderer has one filter, so dot and smooth images look alike.
    /// </summary>
    public static class UI
    {
        private const float PixelsPerUnit = 200;

        /// <param name="pivot">(0, 0) is the picture's bottom left corner and (1, 1) its top right.</param>
        public static void LoadDotImage(SpriteRenderer img, Sprite tex, Vector2 pivot)
        {
            img.Sprite =
                new Sprite(tex.Name, tex.Page, tex.X, tex.Y, tex.Width, tex.Height, pivot * Pixels(tex), PixelsPerUnit, default);
            (img.Node.LocalScale, img.Node.Rotation) = (Vector2.One, 0);
        }

        public static void LoadDotImage(SpriteRenderer img, Sprite tex, Rect bounds) =>
            LoadDotImage(img, tex, bounds.Center / DotToUnit(Pixels(tex)));

        public static void LoadImage(SpriteRenderer img, Sprite tex, Vector2 pivot) => LoadDotImage(img, tex, pivot);

        public static void LoadImage(SpriteRenderer img, Sprite tex, Rect bounds) =>
            LoadImage(img, tex, bounds.Center / Pixels(tex));

        /// <summary>Only hides the image.</summary>
        public static void LoadAsyncImage(SpriteRenderer img, string path, Rect bounds, Action? onComplete) => img.Alpha = 0;

        /// <inheritdoc cref="LoadAsyncImage"/>
        public static void LoadAsyncDotImage(SpriteRenderer img, string path, Rect bounds, Action? onComplete) => img.Alpha = 0;

        private static Vector2 Pixels(Sprite tex) => new(tex.Width, tex.Height);
    }
}
