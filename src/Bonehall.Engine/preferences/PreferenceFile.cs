using System.Buffers.Binary;
using System.IO.Hashing;

namespace Bonehall.Engine;

/// <summary>The preference store on disk: a checksummed file that is replaced whole, and the good copy before it.</summary>
internal sealed class PreferenceFile(string path)
{
    private const uint Magic = 0x3150_4842;
    private const string DamagedSuffix = ".damaged";

    private string PreviousPath => path + ".previous";

    /// <summary>Empty only where nothing was ever saved; files that are all damaged throw and stay as they are.</summary>
    public Dictionary<string, string> Read()
    {
        if (TryRead(path) is { } entries)
            return entries;
        if (TryRead(PreviousPath) is { } previous)
        {
            if (File.Exists(path))
            {
                Log.Warning($"{path} is damaged; it is set aside and the copy before it is used.");
                File.Move(path, path + DamagedSuffix, overwrite: true);
            }
            return previous;
        }
        return File.Exists(path) || File.Exists(PreviousPath) || File.Exists(path + DamagedSuffix)
            ? throw new InvalidDataException($"{path} is damaged and there is no good copy.")
            : [];
    }

    public void Write(KeyValuePair<string, string>[] entries, MemoryStream buffer)
    {
        buffer.SetLength(0);
        var writer = new BinaryWriter(buffer);
        writer.Write(Magic);
        writer.Write(entries.Length);
        foreach (var (key, value) in entries)
        {
            writer.Write(key);
            writer.Write(value);
        }
        writer.Write(Crc32.HashToUInt32(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));

        string temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            buffer.WriteTo(file);
            file.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Move(path, PreviousPath, overwrite: true);
        File.Move(temporary, path);
    }

    private static Dictionary<string, string>? TryRead(string file)
    {
        byte[] bytes = File.Exists(file) ? File.ReadAllBytes(file) : [];
        if (bytes.Length < 12
            || Crc32.HashToUInt32(bytes.AsSpan(..^4)) != BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^4)))
            return null;
        var reader = new BinaryReader(new MemoryStream(bytes));
        if (reader.ReadUInt32() != Magic)
            return null;
        Dictionary<string, string> entries = [];
        for (int count = reader.ReadInt32(); count > 0; count--)
            entries[reader.ReadString()] = reader.ReadString();
        return entries;
    }
}
