namespace Bonehall.Engine;

public enum ImageFormat
{
    Png,
    Jpeg,
}

/// <summary>Draws a frame off screen and returns it as a picture file.</summary>
public interface IFrameEncoder
{
    byte[] Encode(DrawList frame, ImageFormat format);
}

/// <summary>Serves where there is no graphics device: a PNG of the right size with nothing on it.</summary>
internal sealed class BlankFrameEncoder : IFrameEncoder
{
    public byte[] Encode(DrawList frame, ImageFormat format) => Png.Encode(frame.Width, frame.Height, new uint[frame.Width * frame.Height]);
}
