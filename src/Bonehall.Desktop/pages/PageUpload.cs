using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Bonehall.Desktop;

/// <summary>
/// An atlas page on its way to the graphics card, a strip at a time through one small buffer, so that it can be spread
/// over the spare time between frames. The unpacked pixels are freed as soon as the last strip is up.
/// </summary>
internal sealed class PageUpload
{
    private const int StripRows = 32;

    private readonly PagePixels _pixels;
    private readonly byte[] _strip = new byte[Assets.PageSize * StripRows * 4];
    private int _top;

    public PageUpload(GraphicsDevice device, string contentFolder, int index)
    {
        _pixels = AtlasPages.Take(contentFolder, index);
        Index = index;
        Texture = new Texture2D(device, Assets.PageSize, Assets.PageHeight(index));
    }

    public int Index { get; }

    /// <summary>Whole only once <see cref="Continue"/> has said so.</summary>
    public Texture2D Texture { get; }

    /// <summary>Uploads up to <paramref name="strips"/> more strips; true once the page is whole.</summary>
    public bool Continue(int strips = int.MaxValue)
    {
        for (; strips > 0 && _top < Texture.Height; strips--, _top += StripRows)
        {
            int rows = Math.Min(StripRows, Texture.Height - _top), length = Texture.Width * rows * 4;
            _pixels.CopyRows(_top, _strip.AsSpan(0, length));
            Texture.SetData(0, new Rectangle(0, _top, Texture.Width, rows), _strip, 0, length);
        }
        if (_top < Texture.Height)
            return false;
        // Handing sixteen megabytes back to the system takes a few milliseconds of its own.
        Task.Run(_pixels.Dispose);
        return true;
    }
}
