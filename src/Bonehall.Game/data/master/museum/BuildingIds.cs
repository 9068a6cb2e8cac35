namespace Bonehall.Game;

/// <summary>The museums. Only the default one is built.</summary>
public enum MuseumId { Default = 1, Management = 2 }

/// <summary>The floors from the ground up, and the basement.</summary>
public enum FloorId { ID_0, ID_1, ID_2, ID_3, ID_4, ID_B1 = 101 }

/// <summary>The rooms, three to a floor: centre, right, left.</summary>
public enum RoomId
{
    NONE, ID_1, ID_2, ID_3, ID_4, ID_5, ID_6, ID_7, ID_8, ID_9, ID_10, ID_11, ID_12, ID_13, ID_14, ID_15,
    ID_101 = 101, ID_102, ID_103,
}

/// <summary>The cleaners, numbered as their rooms are.</summary>
public enum CleanerId
{
    FLOOR_1 = 1, FLOOR_2, FLOOR_3, FLOOR_4, FLOOR_5, FLOOR_6, FLOOR_7, FLOOR_8, FLOOR_9, FLOOR_10, FLOOR_11, FLOOR_12, FLOOR_13,
    ID_14, ID_15, ID_101 = 101, ID_102, ID_103,
}
