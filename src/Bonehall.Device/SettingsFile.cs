using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Bonehall.Device;

/// <summary>Reads settings.json from several folders; a later folder's values win.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Far more than settings fill: the shipped file is under a kilobyte.</summary>
    public const long SizeLimit = 1 << 20;

    private static readonly JsonSerializerOptions Options = new(Assets.JsonOptions)
    {
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static GameSettings Load(params string[] folders)
    {
        var merged = new JsonObject();
        var settings = new GameSettings();
        foreach (string file in folders.Select(folder => Path.Combine(folder, Name)).Where(file => PlainFile.KindOf(file) != PathKind.Nothing))
        {
            try
            {
                string text = PlainFile.ReadAllText(file, SizeLimit).TrimStart('\uFEFF');

                // Read alone first, a file's mistakes are told at their place in that file and not in the merged settings.
                var own = JsonSerializer.Deserialize<GameSettings>(text, Options) ?? throw new JsonException("It is empty.");
                foreach (var (key, value) in JsonSerializer.Deserialize<JsonObject>(text, Options)!)
                    merged[key] = value?.DeepClone();
                if (own.BackendFolder.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
                    throw new JsonException($"{nameof(GameSettings.BackendFolder)} holds a character that a path cannot hold.");
                settings = merged.Deserialize<GameSettings>(Options)!;
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException
                or ArgumentException or InvalidOperationException)
            {
                throw new StartupException($"Bonehall cannot read {file}: {e.Message}");
            }
        }
        return settings;
    }
}
