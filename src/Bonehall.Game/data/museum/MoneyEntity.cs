using static System.Globalization.CultureInfo;

namespace Bonehall.Game;

/// <summary>A money drop as it is saved. Its position is in the room's money container, and display 0 means none.</summary>
public sealed record MoneyEntity(int Amount, Vector2 LocalPos, int DispId, MoneyType Type)
{
    public const string LINE_STR = "/";

    /// <summary>Not saved.</summary>
    public int Tag { get; set; }

    public static MoneyEntity Create(int amount, Vector2 localPos, int dispId, MoneyType type) =>
        new(amount, localPos, dispId, type);

    /// <summary>None for a text of fewer than five fields.</summary>
    public static MoneyEntity? Create(string csvStr) =>
        csvStr.Replace(LINE_STR, "").Split(',') is [var amount, var x, var y, var dispId, var type, ..]
        ? new(int.Parse(amount, InvariantCulture), new(float.Parse(x, InvariantCulture), float.Parse(y, InvariantCulture)),
            int.Parse(dispId, InvariantCulture), (MoneyType)int.Parse(type, InvariantCulture))
        : null;

    public static List<MoneyEntity> ParseList(string text) => [.. text.Split(LINE_STR).Select(Create).OfType<MoneyEntity>()];

    public string GetCsvString() =>
        string.Create(InvariantCulture, $"{Amount},{(int)LocalPos.X},{(int)LocalPos.Y},{DispId},{(int)Type}");
}
