using System.Globalization;
using System.Text.Json;

namespace Bonehall.Engine;

/// <summary>The table of terms and the current language.</summary>
public static class Localization
{
    public static readonly IReadOnlyList<string> Languages = ["zh-CN", "zh-TW", "en", "ja", "ko", "ru", "fr", "de", "pt", "es"];

    private static readonly Dictionary<string, Dictionary<string, string>> TablesByFile = [];
    private static Dictionary<string, string>? _table;

    public static event Action? Changed;

    /// <summary>One of <see cref="Languages"/>. A code that is not among them is ignored.</summary>
    public static string Language
    {
        get;
        set
        {
            string? known = Languages.FirstOrDefault(code => code.Equals(value, StringComparison.OrdinalIgnoreCase));
            if (known == null || known == field)
                return;
            (field, _table) = (known, null);
            Changed?.Invoke();
        }
    } = Languages[0];

    /// <summary>How numbers and dates are shown to the player. It never reaches stored text.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    public static IReadOnlyDictionary<string, string> Terms => _table ??= Load(Assets.PathOf(FileOf(Language)));

    public static string FileOf(string language) => $"terms/{language}.json";

    /// <summary>Switches the language and the culture that goes with it.</summary>
    public static void Use(string language)
    {
        Language = language;
        Culture = CultureInfo.CreateSpecificCulture(Language);
    }

    /// <summary>The term's text; a missing term is logged and reads as empty.</summary>
    public static string Get(string term)
    {
        if (Terms.TryGetValue(term, out string? text))
            return text;
        Log.Error($"There is no term \"{term}\".");
        return "";
    }

    internal static void Reset()
    {
        (Changed, _table, Culture) = (null, null, CultureInfo.InvariantCulture);
        Language = Languages[0];
    }

    private static Dictionary<string, string> Load(string file)
    {
        if (!TablesByFile.TryGetValue(file, out var table))
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            TablesByFile[file] = table =
                json.RootElement.EnumerateObject().ToDictionary(term => term.Name, term => term.Value.GetString()!);
        }
        return table;
    }
}
