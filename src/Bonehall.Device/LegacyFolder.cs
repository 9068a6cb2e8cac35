using System.Text;
using System.Text.Json;

namespace Bonehall.Device;

/// <summary>
/// Legacy save files in a folder. Each is a JSON object of tags, with its bytes XORed with the repeated password.
/// </summary>
public sealed class LegacyFolder(string folder) : ILegacyFiles
{
    private const string PasswordOption = "password=";

    /// <summary>Far more than a record's file of the old builds holds, which is less than the whole save.</summary>
    public const long SizeLimit = 16 << 20;

    /// <summary>Anything at all at the path: what is no file then fails the load where it is read.</summary>
    public bool Exists(string path) => PlainFile.KindOf(Path.Combine(folder, path)) != PathKind.Nothing;

    public byte[] ReadBytes(string path) => PlainFile.ReadAllBytes(Path.Combine(folder, path), SizeLimit);

    public ILegacyReader Open(string settings)
    {
        string path = settings[..settings.IndexOf('?')];
        string password = settings[(settings.IndexOf(PasswordOption, StringComparison.Ordinal) + PasswordOption.Length)..];
        return new Reader(path, JsonDocument.Parse(Obfuscate(ReadBytes(path), password)));
    }

    /// <summary>Its own inverse.</summary>
    public static byte[] Obfuscate(byte[] bytes, string password)
    {
        byte[] key = Encoding.UTF8.GetBytes(password);
        return key.Length == 0 ? bytes : [.. bytes.Select((value, i) => (byte)(value ^ key[i % key.Length]))];
    }

    private sealed class Reader(string path, JsonDocument json) : ILegacyReader
    {
        public T Read<T>(string tag, T fallback) =>
            json.RootElement.TryGetProperty(tag, out var value) ? value.Deserialize<T>() ?? fallback : fallback;

        public void Dispose() => json.Dispose();

        public override string ToString() => path;
    }
}
