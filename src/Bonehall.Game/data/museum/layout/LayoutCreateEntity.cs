/*
 * Models a room's layout as rows of slots that can be edited, copied and turned into text and
 * back. Adding or removing a row changes only the list; UpdateNumber and UpdateDirection then have
 * to run to bring numbers, places and default sides up to date. SyncOwnId finds the museum's
 * stands by room and number, so it needs numbers that match the museum.
 */
namespace Bonehall.Game;

/// <summary>The layout of one room: rows of one or two stands, from the front to the back.</summary>
public sealed class LayoutCreateEntity
{
    private const int RowSpacing = 84;

    /// <summary>A type 4 stand is deeper than the others by this much.</summary>
    private const int Type4Depth = 12;

    private static readonly Vector2 TileOffset = new(0, 4);

    private readonly List<LayoutPartCreateEntity> _list = [];

    public bool IsDefault { get; set; }

    public int RoomId { get; set; }

    public IReadOnlyList<LayoutPartCreateEntity> List => _list;

    /// <summary>The slots that hold a stand, row by row.</summary>
    public IEnumerable<LayoutDisplayCreateEntity> FilledSlots => _list.SelectMany(row => row.Slots).Where(slot => !slot.IsEmpty);

    public static LayoutCreateEntity Create(int roomId, bool isDefault) => new() { RoomId = roomId, IsDefault = isDefault };

    public LayoutCreateEntity Clone()
    {
        var copy = Create(RoomId, IsDefault);
        // Rows get the copy as their parent, because slots read RoomId and IsDefault through it.
        copy.AddRange(_list.Select(row => row.Clone(copy)));
        return copy;
    }

    public void Clear() => _list.Clear();

    public void Add(LayoutPartCreateEntity et) => _list.Add(et);

    public void AddRange(IEnumerable<LayoutPartCreateEntity> rows) => _list.AddRange(rows);

    public void RemovePart(LayoutPartCreateEntity partEt) => _list.Remove(partEt);

    /// <summary>Numbers the stands of a custom layout, and places every slot in the room.</summary>
    public void UpdateNumber()
    {
        if (!IsDefault)
        {
            // Numbers run from 1 across the rows and go into DispId, so removing a row changes the
            // ids of the stands behind it.
            foreach (var (index, slot) in FilledSlots.Index())
                slot.Number = index + 1;
        }

        // Counts stands, not rows: a row with two of them adds 2.
        int type4Cnt = FilledSlots.Count(slot => slot.Type == StandType.TYPE_4);
        // With two rows, the first a single type 4 stand, y starts at -48. That stand is placed at
        // -48 + 6 = -42, and the next row at -48 + 84 + 12 = 48.
        int y = _list.Count switch { 1 => 0, 2 => -48, 3 => -84, _ => -132 } - (type4Cnt >= 2 ? Type4Depth : 0);
        foreach (var row in _list)
        {
            bool isType4 = row.Display1.Type == StandType.TYPE_4;
            foreach (var slot in row.Slots)
            {
                slot.LocalPosition = new Vector2(slot.GetLocalPositionX(), isType4 ? y + Type4Depth / 2 : y);
                if (!isType4)
                    slot.TileOffsetPosition = TileOffset;
            }
            y += RowSpacing + (type4Cnt, isType4) switch
            {
                (1 or 2, true) => Type4Depth,
                (3, true) => 8,
                (3, false) => -4,
                (4, _) => 4,
                _ => 0,
            };
        }
    }

    public void UpdateDirection()
    {
        // Runs from the front, because a row reads the default side just set in the row before it.
        for (int i = 0; i < _list.Count; i++)
            _list[i].UpdateDirection(i > 0 ? _list[i - 1] : null);
    }

    public void SyncOwnId() => _list.ForEach(row => row.SyncOwnId());

    public string GetDataString() => string.Join('/', _list.Select(row => row.GetDataString()));

    public bool SetDataString(string dtStr)
    {
        Clear();
        // Split returns at least one piece, so an empty text still makes one row, with both slots
        // empty.
        foreach (string piece in dtStr.Split('/'))
        {
            Add(LayoutPartCreateEntity.Create(this));
            _list[^1].SetDataString(piece);
        }
        return true;
    }
}
