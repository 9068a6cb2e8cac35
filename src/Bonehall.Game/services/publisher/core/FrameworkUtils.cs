/*
 * Converts objects to and from JSON with one shared set of options, optionally through the Base64
 * of CVCoreUtils.Encrypter, and keeps a generated player id in the preferences. OrElse is the
 * common way to survive failure: the Base64 methods, LoadConfig and CVCoreUtils run their work
 * inside it and get a fallback instead of an exception. JsonDeserialize on its own lets a parse
 * error through, so a direct caller has to handle it.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>The framework's JSON, plain and wrapped in Base64, and its id for a player.</summary>
public static class FrameworkUtils
{
    private const string UserIdKey = "player-uuid";
    /// <summary>
    /// Trimmed before parsing because the JSON reader rejects it, and because it does not count as
    /// white space in the test for an empty text.
    /// </summary>
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>
    /// IncludeFields is needed for types that hold their data in public fields. The relaxed encoder
    /// leaves non-ASCII letters and characters such as &lt; and &amp; as they are, so the output
    /// must be escaped again before it goes into HTML.
    /// </summary>
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LenientText() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string JsonSerialize(object? value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    public static string JsonSerializeWithBase64(object? value) =>
        OrElse(() => CVCoreUtils.Encrypter.Base64Encode(JsonSerialize(value)), "");

    /// <summary>Null for a text that holds no value; a malformed one throws.</summary>
    public static T? JsonDeserialize<T>(string json) where T : class =>
        json.Trim(ByteOrderMark) is var text && string.IsNullOrWhiteSpace(text)
            ? null
            : JsonSerializer.Deserialize<T>(text, Compact);

    /// <summary>
    /// Null covers every failure here: a null text, bad Base64, malformed JSON or an empty value.
    /// The mark is trimmed from the Base64 text first, and JsonDeserialize trims it again from the
    /// decoded one.
    /// </summary>
    public static T? JsonDeserializeWithBase64<T>(string text) where T : class =>
        OrElse(() => JsonDeserialize<T>(CVCoreUtils.Encrypter.Base64Decode(text.Trim(ByteOrderMark))), null);

    public static string GetRandomUserId()
    {
        var preferences = Platform.Current.Preferences;
        // An empty stored text counts as no id, and a new one is then made and stored.
        if (preferences.GetString(UserIdKey) is { Length: > 0 } known)
        {
            Log.Info(known);
            return known;
        }
        // The id is a prefix and 32 hexadecimal digits without hyphens, so one that starts with
        // "ios" has 35 characters.
        string id = Platform.Current.Os switch { DeviceKind.IPhone => "ios", DeviceKind.Android => "android", _ => "player" }
            + $"{Guid.NewGuid():N}";
        preferences.SetString(UserIdKey, id);
        preferences.Flush();
        return id;
    }

    /// <summary>A configuration record; one that is missing or malformed has its defaults.</summary>
    internal static T LoadConfig<T>(string json) where T : class, new()
    {
        // A text without both braces cannot hold an object and skips the parser. This test stands
        // outside OrElse, so json itself must not be null.
        var config = json.Contains('{') && json.Contains('}') ? OrElse(() => JsonDeserialize<T>(json), null) : null;
        Log.Info($"Load {typeof(T).Name}... {(config == null ? "failed" : "ok")}");
        return config ?? new T();
    }

    /// <summary>A text resource by its path; null when there is none.</summary>
    internal static string? ReadResource(string path) => Assets.Exists(path + ".json") ? Assets.ReadText(path + ".json") : null;

    /// <summary>
    /// Catches every exception and logs none. It covers just what runs inside attempt: a lazy
    /// sequence that is returned from it can still throw later.
    /// </summary>
    internal static T OrElse<T>(Func<T> attempt, T fallback)
    {
        try
        {
            return attempt();
        }
        catch (Exception)
        {
            return fallback;
        }
    }

    /// <summary>Peers write numbers and flags where texts are expected.</summary>
    private sealed class LenientText : JsonConverter<string>
    {
        /// <summary>
        /// Takes the token's raw characters, so 1.50 becomes "1.50" and true becomes "true", with
        /// no rounding or reformatting.
        /// </summary>
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? Encoding.UTF8.GetString(reader.ValueSpan)
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
