namespace Bonehall.Game;

/// <summary>What a visitor remembers of a display.</summary>
public sealed record DispEntity(int Id, int RoomId, int FossilId, int ChargePercent)
{
    public static DispEntity Create(int id, int roomId, int fossilId, int chargePercent) =>
        new(id, roomId, fossilId, chargePercent);
}
