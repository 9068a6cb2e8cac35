/*
 * Builds a room's default layout from a table of rows, each holding one or two numbered places.
 * The table gives only numbers and positions; the stand types are looked up in DisplayMaster, so
 * the two tables must agree on which stands a room has. A room without rows is logged and gets a
 * single stand in the centre.
 */
using static Bonehall.Game.StandPositionType;

namespace Bonehall.Game;

/// <summary>Where the default stands of each room are placed.</summary>
public static class DisplayLayoutMaster
{
    public static LayoutCreateEntity GetDefaultEntity(int roomId)
    {
        // The layout must exist before its rows, since each row is created with it as parent.
        var layout = LayoutCreateEntity.Create(roomId, true);
        layout.AddRange(GetCreateEtList(layout));
        return layout;
    }

    public static List<LayoutPartCreateEntity> GetCreateEtList(LayoutCreateEntity parent)
    {
        if (Rows(parent.RoomId) is { } rows)
            return [.. rows.Select(CreateRow)];
        Log.Error($"DisplayLayoutMaster.GetCreateEtList: roomId({parent.RoomId})は設定されていません。");
        // The type is given outright here because an unknown room may have no entry in
        // DisplayMaster for TypeOf to find.
        return [LayoutPartCreateEntity.Create(parent).Add1(1, StandType.TYPE_2, CENTER)];

        LayoutPartCreateEntity CreateRow((int Number, StandPositionType Place)[] slots)
        {
            // The first slot is required and the second optional. The list pattern matches exactly
            // two slots, so a third would make the row keep only its first.
            var row = LayoutPartCreateEntity.Create(parent).Add1(slots[0].Number, TypeOf(slots[0].Number), slots[0].Place);
            return slots is [_, var (number, place)] ? row.Add2(number, TypeOf(number), place) : row;
        }

        // First throws when no stand has the id, so a number added to Rows needs its stand in
        // DisplayMaster.Stands too.
        StandType TypeOf(int number) =>
            DisplayMaster.Stands.First(stand => stand.Id == DisplayData.CreateDispId(parent.RoomId, number, true)).Type;
    }

    /// <summary>A room's rows from the front to the back.</summary>
    private static (int Number, StandPositionType Place)[][]? Rows(int roomId) => roomId switch
    {
        1 => [[(1, RIGHT), (2, LEFT)], [(3, RIGHT), (4, LEFT)], [(5, RIGHT)], [(6, LEFT)]],
        2 => [[(5, CENTER)], [(4, RIGHT), (3, LEFT)], [(2, RIGHT), (1, LEFT)], [(6, CENTER)]],
        3 or 6 or 9 or 15 => [[(4, CENTER)], [(3, CENTER)], [(1, RIGHT), (2, LEFT)], [(5, CENTER)]],
        4 => [[(5, LEFT)], [(4, RIGHT)], [(3, LEFT)], [(1, RIGHT), (2, LEFT)]],
        5 or 14 => [[(4, RIGHT)], [(3, LEFT)], [(2, RIGHT), (1, LEFT)], [(5, CENTER)]],
        7 => [[(1, CENTER)]],
        8 or 11 => [[(4, RIGHT)], [(3, LEFT)], [(2, RIGHT), (1, LEFT)], [(5, CENTER)]],
        10 or 13 => [[(5, CENTER)], [(4, RIGHT)], [(3, LEFT)], [(1, RIGHT), (2, LEFT)]],
        12 => [[(4, RIGHT)], [(3, LEFT)], [(1, RIGHT), (2, LEFT)], [(5, CENTER)]],
        _ => null,
    };
}
