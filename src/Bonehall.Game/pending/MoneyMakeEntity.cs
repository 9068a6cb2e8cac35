namespace Bonehall.Game;

public sealed class MoneyMakeEntity
{
    public DisplayMakeEntity? JoinedDisplay { get; set; }
}
