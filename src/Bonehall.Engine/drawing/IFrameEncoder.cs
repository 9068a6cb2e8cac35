namespace Bonehall.Engine;

public enum ImageFormat
{
    Png,
    Jpeg,
}

/// <summary>Draws a frame off screen and returns it as a picture file, and reads picture files for drawing.</summary>
public interface IFrameEncoder
{
    byte[] Encode(DrawList frame, ImageFormat format);

    /// <summary>Throws <see cref="InvalidDataException"/> when the bytes are no picture.</summary>
    LoadedPicture Load(byte[] file);

    void Unload(LoadedPicture picture);

    byte[] EncodeJpeg(LoadedPicture picture);
}
