using System.Globalization;

namespace Bonehall.Game;

/// <summary>One slot of a layout: a stand and its place, and while the layout is being edited, what is shown on it.</summary>
public sealed class LayoutDisplayCreateEntity
{
    /// <summary>The side that the player chose; none while the default applies.</summary>
    private DisplayDirection _direction;

    private LayoutDisplayCreateEntity(LayoutPartCreateEntity parent) => Parent = parent;

    public LayoutPartCreateEntity Parent { get; }

    public int Number { get; set; }

    public StandType Type { get; set; }

    public StandPositionType PositionType { get; set; }

    public DisplayDirection Direction
    {
        get => _direction == DisplayDirection.NONE ? DirectionDef : _direction;
        set => _direction = value;
    }

    public DisplayDirection DirectionDef { get; set; } = DisplayDirection.RIGHT;

    /// <summary>The index of the owned fossil; -1 for none.</summary>
    public int OwnId { get; set; } = -1;

    public List<Stand1PartDataEntity> Stand1OwnEtList { get; set; } = [];

    public int ColorId { get; set; } = -1;

    public Vector2 LocalPosition { get; set; }

    public Vector2 TileOffsetPosition { get; set; }

    public bool IsEmpty => Type == StandType.NONE;

    public int RoomId => Parent.Parent.RoomId;

    public bool IsDefault => Parent.Parent.IsDefault;

    public int DispId => IsEmpty ? 0 : DisplayData.CreateDispId(RoomId, Number, IsDefault);

    public static LayoutDisplayCreateEntity Create(
        StandType type, StandPositionType positionType, LayoutPartCreateEntity parent) =>
        new(parent) { Type = type, PositionType = positionType };

    public static LayoutDisplayCreateEntity? Create(string dataStr, LayoutPartCreateEntity parent)
    {
        var slot = new LayoutDisplayCreateEntity(parent);
        return slot.SetDataString(dataStr) ? slot : null;
    }

    public static float GetLocalPositionX(StandType type, StandPositionType positionType)
    {
        int distance = type switch
        {
            StandType.TYPE_1 or StandType.TYPE_2 => 54,
            StandType.TYPE_3 => 42,
            StandType.TYPE_4 or StandType.TYPE_5 => 18,
            _ => 0,
        };
        return positionType switch { StandPositionType.RIGHT => distance, StandPositionType.LEFT => -distance, _ => 0 };
    }

    public float GetLocalPositionX() => GetLocalPositionX(Type, PositionType);

    /// <summary>
    /// The copy keeps facing the side in force whatever becomes of its neighbours, and starts with nothing on it.
    /// </summary>
    public LayoutDisplayCreateEntity Clone(LayoutPartCreateEntity parent) => new(parent)
    {
        Number = Number,
        Type = Type,
        PositionType = PositionType,
        Direction = Direction,
        DirectionDef = DirectionDef,
        LocalPosition = LocalPosition,
        TileOffsetPosition = TileOffsetPosition,
    };

    /// <summary>Notes what the museum shows in this slot.</summary>
    public void SyncOwnId()
    {
        if (IsEmpty)
            SetExhibit(null);
        else if (DataManager.Instance.Museum.Current.GetDisplay(DispId) is { } display)
            SetExhibit(display);
    }

    public string GetDataString() => $"{Number}_{(int)Type}_{(int)PositionType}_{(int)_direction}";

    public bool SetDataString(string dtStr)
    {
        string[] fields = dtStr.Split('_');
        if (fields.Length < 3)
            return false;
        (Number, Type, PositionType) = (Field(0), (StandType)Field(1), (StandPositionType)Field(2));
        if (fields.Length > 3)
            _direction = (DisplayDirection)Field(3);
        return true;

        int Field(int index) => int.Parse(fields[index], CultureInfo.InvariantCulture);
    }

    /// <summary>Takes over another slot's fossil, light, parts and facing, and leaves that slot bare.</summary>
    internal void TakeExhibit(LayoutDisplayCreateEntity other)
    {
        (OwnId, ColorId, Stand1OwnEtList, _direction) = (other.OwnId, other.ColorId, other.Stand1OwnEtList, other.Direction);
        other.SetExhibit(null);
        other._direction = DisplayDirection.NONE;
    }

    private void SetExhibit(DisplayData? display)
    {
        OwnId = display?.Own?.Id ?? -1;
        ColorId = display?.Own != null ? display.ColorId.Value : MuseumMaster.LIGHT_COLOR_ID_DEF;
        Stand1OwnEtList = [.. display?.Stand1PartList ?? []];
    }
}
