namespace Bonehall.Game;

// PENDING(rooms): the real class replaces this file.
public sealed class MoneyMakeEntity
{
    public int Tag { get; set; }
    public static MoneyMakeEntity Create(int gold, MoneyType type, Vector2 localPos, Node parent) => new();
    public DisplayMakeEntity? JoinedDisplay { get; set; }
}
