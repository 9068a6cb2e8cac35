using System.Buffers.Binary;
using System.IO.Hashing;

namespace Bonehall.Engine;

/// <summary>Reading one file of the save: what it holds, or why it holds no save.</summary>
internal sealed partial class PreferenceFile
{
    private const int ReadAttempts = 3;
    private static readonly TimeSpan ReadPause = TimeSpan.FromMilliseconds(50);

    private static (Dictionary<string, string>? Entries, string? Problem, uint Checksum) TryRead(string file)
    {
        if (ReadAllBytes(file) is not { } read)
            return (null, null, 0);
        if (read.IsTooLarge)
            return (null, $"is larger than {SizeLimit >> 20} MiB, far more than a save holds", 0);
        if (read.Refused is { } kind)
            return (null, kind switch
            {
                PathKind.Folder => "is a folder",
                PathKind.Link => "is a link",
                _ => "is a pipe or a device",
            }, 0);
        byte[] bytes = read.Bytes;
        uint checksum = bytes.Length < 12 ? 0 : BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^4));
        if (bytes.Length < 12 || Crc32.HashToUInt32(bytes.AsSpan(..^4)) != checksum)
            return (null, "fails its checksum", 0);
        var stream = new MemoryStream(bytes, 0, bytes.Length - 4);
        var reader = new BinaryReader(stream);
        try
        {
            if (reader.ReadUInt32() != Magic)
                return (null, "is no save", 0);
            int count = reader.ReadInt32();
            Dictionary<string, string> entries = [];
            for (int i = 0; i < count; i++)
                entries[reader.ReadString()] = reader.ReadString();
            if (count >= 0 && stream.Position == stream.Length)
                return (entries, null, checksum);
        }
        catch (Exception e) when (e is EndOfStreamException or FormatException)
        {
        }
        return (null, "holds malformed entries", 0);
    }

    /// <summary>
    /// The bytes of the file; what lies there when it is no regular file, or that it is too large to be a save; null when
    /// nothing does. A file that is denied, locked or failing now may be readable in a moment, and is tried again once or
    /// twice before it throws.
    /// </summary>
    private static (byte[] Bytes, PathKind? Refused, bool IsTooLarge)? ReadAllBytes(string file)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return (PlainFile.ReadAllBytes(file, SizeLimit), null, false);
            }
            catch (NotAPlainFileException e)
            {
                return ([], e.Kind, false);
            }
            catch (FileTooLargeException)
            {
                return ([], null, true);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (attempt == ReadAttempts)
                    throw new IOException($"{file} cannot be read now ({Unnamed(e.Message, file)}); it is left as it is.", e);
                Thread.Sleep(ReadPause);
            }
        }
    }

    private static string Unnamed(string message, string file) =>
        message.StartsWith(file + " ", StringComparison.Ordinal) ? message[(file.Length + 1)..] : message;
}
