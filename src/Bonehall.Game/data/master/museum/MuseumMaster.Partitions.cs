namespace Bonehall.Game;

// Partitions close off the part of a room whose stands are not made yet. 1, 2 and 3 are the right wall, the left wall and the
// piece that joins them when they stand apart; 4, 5 and 6 are the same at the other end of a side room.
public static partial class MuseumMaster
{
    public static void SetPartition(GameMuseumRoom room)
    {
        room.PartitionList.ForEach(partition => partition.Hide(false));
        foreach (var way in room.PartitionList.OfType<GamePartitionFloor>().Where(way => way.IsWall))
            UpdatePartitionFloor(way);
        foreach (var (id, y) in GetPartitions(room.IdInt, (room.NewestDisplayEt?.DisplayId ?? 0) - room.IdInt * 100))
        {
            var partition = room.GetPartition(id)!;
            partition.Node.LocalY = y;
            partition.Show(false);
        }
    }

    /// <summary>The way to another room is barred until that room is open.</summary>
    public static void UpdatePartitionFloor(GamePartitionFloor? pt) =>
        pt?.SetVisible(!DataManager.Instance.Museum.Current.IsFloorRelease(pt.TargetFloorId), false);

    /// <summary>The partitions that stand, and their local heights, while a room's newest display has the given number.</summary>
    public static (int Id, float Y)[] GetPartitions(int roomId, int newest) => (roomId, newest) switch
    {
        (1, 1) => [(1, -76), (2, -160), (3, -118)],
        (1, 2) => [(1, -76), (2, -76)],
        (1, 3) => [(1, 8), (2, -76), (3, -34)],
        (1, 4) => [(1, 8), (2, 8)],
        (1, 5) => [(1, 86), (2, 86)],
        (4 or 10 or 13, 1) => [(1, 56), (2, 140), (3, 98)],
        (4 or 10 or 13, 2) => [(1, 56), (2, 56)],
        (4 or 10 or 13, 3) => [(1, -40), (2, -40)],
        (4 or 10 or 13, 4) => [(1, -124), (2, -124)],
        (1 or 4 or 7 or 10 or 13 or < 1 or > 15, _) => [],
        (2 or 5 or 8 or 11 or 14, 1) => [(1, 20), (2, 104), (3, 62), (4, -40), (5, -40)],
        (_, 1) => [(1, 104), (2, 20), (3, 62), (4, -40), (5, -40)],
        (_, 2) => [(1, 104), (2, 104), (4, -40), (5, -40)],
        (2, 3) => [(1, 104), (2, 104), (4, -40), (5, -124), (6, -82)],
        (2, 4) or (_, 3) => [(1, 104), (2, 104), (4, -124), (5, -124)],
        (2, 5) or (_, 4) => [(1, 104), (2, 104)],
        _ => [],
    };
}
