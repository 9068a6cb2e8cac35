using System.Text;

namespace Bonehall.Engine;

/// <summary>Reading the game's files whole, or up to a length beyond which a file is refused unread.</summary>
public static partial class PlainFile
{
    /// <exception cref="FileNotFoundException">Nothing lies at the path.</exception>
    /// <exception cref="NotAPlainFileException">A link, a folder, a pipe or a device lies there.</exception>
    public static FileStream OpenRead(string path) => Open(path, Use.Read);

    public static byte[] ReadAllBytes(string path)
    {
        using var file = OpenRead(path);
        long length = file.Length;
        if (length > Array.MaxLength)
            throw new IOException($"{path} is too large to read.");
        byte[] bytes = new byte[length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadAllText(string path) => Encoding.UTF8.GetString(ReadAllBytes(path));

    /// <summary>
    /// The bytes of a file of at most <paramref name="limit"/> bytes. A longer one throws <see cref="FileTooLargeException"/>
    /// without being read whole, also when it grows while it is read.
    /// </summary>
    public static byte[] ReadAllBytes(string path, long limit)
    {
        using var file = OpenRead(path);
        long length = file.Length;
        if (length > limit)
            throw new FileTooLargeException(path, limit);
        var bytes = new MemoryStream((int)length);
        byte[] chunk = new byte[64 << 10];
        int read;
        while ((read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, limit + 1 - bytes.Length))) > 0)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > limit)
                throw new FileTooLargeException(path, limit);
        }
        return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
    }

    public static string ReadAllText(string path, long limit) => Encoding.UTF8.GetString(ReadAllBytes(path, limit));
}
