/*
 * Packs sprites into a binary index and reads them back by name; nothing in the bytes marks a
 * field, so Read must take the same fields in the same order and widths as Write puts them.
 */
namespace Bonehall.Engine;

/// <summary>The file that tells where each sprite lies on the atlas pages.</summary>
public static class SpriteIndex
{
    public static byte[] Write(IReadOnlyCollection<Sprite> sprites)
    {
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write(sprites.Count);
        foreach (var s in sprites)
        {
            writer.Write(s.Name);
            // Each value must fit in 16 signed bits, -32768 to 32767, as Read takes it back with
            // ReadInt16.
            foreach (int value in (int[])[s.Page, s.X, s.Y, s.Width, s.Height])
                writer.Write((short)value);
            foreach (float value in (float[])[s.Pivot.X, s.Pivot.Y, s.PixelsPerUnit])
                writer.Write(value);
            foreach (int value in (int[])[s.Border.Left, s.Border.Bottom, s.Border.Right, s.Border.Top])
                writer.Write((short)value);
        }
        return file.ToArray();
    }

    public static Dictionary<string, Sprite> Read(Stream file)
    {
        var r = new BinaryReader(file);
        int count = r.ReadInt32();
        var sprites = new Dictionary<string, Sprite>(count);
        // Add throws on a repeated name, so each pass adds exactly one sprite and the loop ends
        // after count records.
        while (sprites.Count < count)
        {
            var sprite = new Sprite(r.ReadString(), r.ReadInt16(), r.ReadInt16(), r.ReadInt16(), r.ReadInt16(), r.ReadInt16(),
                new(r.ReadSingle(), r.ReadSingle()), r.ReadSingle(),
                new(r.ReadInt16(), r.ReadInt16(), r.ReadInt16(), r.ReadInt16()));
            sprites.Add(sprite.Name, sprite);
        }
        return sprites;
    }
}
