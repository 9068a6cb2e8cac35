using System.Text.Encodings.Web;
using System.Text.Json;

namespace Bonehall.Game;

/// <summary>A dictionary that travels as two parallel JSON lists, "keys" and "vals", in the order of insertion.</summary>
public sealed class JsonDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // leaves the "+" of Base64 as it is
    };

    /// <summary>
    /// A repeated key keeps its later value. Lists of unequal length throw: one was cut short, and which value belongs to
    /// which key can no longer be told.
    /// </summary>
    public static JsonDictionary<TKey, TValue> FromJson(string json)
    {
        if (JsonSerializer.Deserialize<Lists>(json, Options) is not { Keys: { } keys, Vals: { } vals }
            || keys.Any(key => key == null))
            throw new JsonException("The text has no lists of keys and values.");
        if (keys.Count != vals.Count)
            throw new JsonException($"The text has {keys.Count} keys but {vals.Count} values.");
        JsonDictionary<TKey, TValue> dictionary = [];
        foreach (var (key, value) in keys.Zip(vals))
            dictionary[key] = value;
        return dictionary;
    }

    public string ToJson() => JsonSerializer.Serialize(new Lists([.. Keys], [.. Values]), Options);

    private sealed record Lists(List<TKey>? Keys, List<TValue>? Vals);
}
