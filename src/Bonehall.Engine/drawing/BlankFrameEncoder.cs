using System.Buffers.Binary;

namespace Bonehall.Engine;

/// <summary>Serves where there is no graphics device: a PNG of the right size with nothing on it.</summary>
internal sealed class BlankFrameEncoder : IFrameEncoder
{
    public byte[] Encode(DrawList frame, ImageFormat format) =>
        Png.Encode(frame.Width, frame.Height, new uint[frame.Width * frame.Height]);

    public LoadedPicture Load(byte[] file) => file is [0x89, (byte)'P', ..] and { Length: >= 24 }
        ? new(-1, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)))
        : throw new InvalidDataException("This is no PNG file.");

    public void Unload(LoadedPicture picture) { }

    public byte[] EncodeJpeg(LoadedPicture picture) =>
        Png.Encode(picture.Width, picture.Height, new uint[picture.Width * picture.Height]);
}
