using System.Text.Json;

namespace com.vorlix.corvels;

/// <summary>One row of the store's price table.</summary>
public sealed record GProductPrice(string ProductID = "", string Price = "", string CurrencyType = "")
{
    public string LocalizedPrice { get => field ?? Price; init; }

    public static GProductPrice GetDefaultPrice() => new("null", "0", "CNY");

    /// <summary>Empty when the text cannot be read.</summary>
    public static Dictionary<string, GProductPrice> ParseJsonData(string text)
    {
        try
        {
            return FrameworkUtils.JsonDeserialize<Dictionary<string, GProductPrice>>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Error(e.Message);
            return [];
        }
    }
}
