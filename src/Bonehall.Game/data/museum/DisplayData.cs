/*
 * Holds what one stand shows and links both sides: the stand refers to its fossil or parts, and
 * each of those carries the stand's id, with 0 for none. The Own setter, AddStand1Part and
 * RemoveStand1Part write both sides. A save turns the references into ids and text, and a load
 * looks them up in the current museum, whose fossils must be there first. Display ids pack room,
 * number and kind of layout; CreateDispId builds them and GetDispIdDetail takes them apart.
 */
using System.Globalization;

namespace Bonehall.Game;

/// <summary>
/// The record of one stand: whether it is made, the fossil or the single parts on it, and the colour of its light.
/// </summary>
public sealed class DisplayData : Data, IRelationSave
{
    /// <summary>This many parts complete a single-part stand.</summary>
    public const int STAND1_PART_LIST_MAX = 6;

    /// <summary>A custom layout's displays have their numbers raised by this much in their ids.</summary>
    private const int CustomOffset = 10;

    private const int EmptyCharge = 10;

    private readonly IntValue _ownId;
    private readonly EnumValue<StandStatus> _standStatus;
    private readonly StringValue _stand1PartListStr;
    private OwnData<FossilData>? _own;

    private DisplayData(int id, int roomId, StandType type, Data parent)
    {
        (Parent, RoomId, StandType) = (parent, roomId, type);
        InitRelationData(parent.Prefix + "_list", id);
        _ownId = IntValue.CreateData(-1, "OwnId", _dtCtl);
        _standStatus = EnumValue<StandStatus>.CreateData(StandStatus.INIT, "StandStatus", _dtCtl);
        _stand1PartListStr = StringValue.CreateData("", "Stand1PartListStr", _dtCtl);
        ColorId = IntValue.CreateData(MuseumMaster.LIGHT_COLOR_ID_DEF, "ColorId", _dtCtl);
        DisplayMaster.SetData(this);
    }

    public Data Parent { get; set; }

    public int RoomId { get; set; }

    public StandType StandType { get; set; }

    /// <summary>The number shown to the player.</summary>
    public int Serial => Id % 100;

    /// <summary>A single-part stand always faces right.</summary>
    public DisplayDirection Direction { get; set => field = IsStand1 ? DisplayDirection.RIGHT : value; }

    /// <summary>The fossil on the stand. One of another stand type is refused and leaves the stand empty.</summary>
    public OwnData<FossilData>? Own
    {
        get => _own;
        set
        {
            // The old fossil is released before the swap, or it would go on naming this stand
            // after leaving it.
            _own?.Target.EquipedDispId = 0;
            SavedChanges.Assign(ref _own, value);
            RelationOwnTarget();
        }
    }

    public SavedList<Stand1PartDataEntity> Stand1PartList { get; } = [];

    public IntValue ColorId { get; }

    /// <summary>The price of making the stand.</summary>
    public AmountEntity StandAmount { get; set; }

    /// <summary>
    /// COMPLETE is worked out at each read, so it lapses as soon as the fossil or a part goes; the
    /// stored status then shows through.
    /// </summary>
    public StandStatus StandStatus =>
        IsRelease && GetIsComplete() && (!IsStand1 || Stand1PartList.TrueForAll(shown => shown.Part.IsOwn))
            ? StandStatus.COMPLETE
            : _standStatus.Value;

    /// <summary>Whether the stand is made.</summary>
    public override bool IsRelease => _standStatus.Value != StandStatus.INIT;

    private bool IsStand1 => StandType == StandType.TYPE_1;

    public static DisplayData Create(int id, int roomId, StandType type, Data parent) => new(id, roomId, type, parent);

    /// <summary>
    /// Room 2 with number 3 gives 203 in the default layout and 213 in a custom one. Numbers must
    /// stay within 1 to 10 for the two ranges not to meet.
    /// </summary>
    public static int CreateDispId(int roomId, int dispNumber, bool isLayoutDefault) =>
        roomId * 100 + dispNumber + (isLayoutDefault ? 0 : CustomOffset);

    public static void GetDispIdDetail(int dispId, out int roomId, out int dispNumber, out bool isLayoutDefault)
    {
        // Ids below 100 carry no room and count as room 1, so 3 gives room 1, number 3.
        roomId = Math.Max(dispId / 100, 1);
        // The bound is inclusive because 10 is still a default number: 110 is default number 10,
        // while 111 is custom number 1.
        isLayoutDefault = dispId % 100 <= CustomOffset;
        dispNumber = dispId % 100 - (isLayoutDefault ? 0 : CustomOffset);
    }

    /// <summary>Tells the fossil where it stands, or lets go of one that does not fit.</summary>
    public void RelationOwnTarget()
    {
        // An empty stand compares null with its type, which is false, so it takes the same path as
        // a fossil that does not fit.
        bool fits = _own?.Target.StandType == StandType;
        _own?.Target.EquipedDispId = fits ? Id : 0;
        if (!fits)
            SavedChanges.Assign(ref _own, null);
    }

    public void MakeStand() => _standStatus.Value = StandStatus.MADE;

    /// <summary>What a visitor pays here.</summary>
    public int GetCharge() =>
        _own == null ? EmptyCharge : IsStand1 ? Stand1PartList.Sum(shown => shown.Part.Stand1Charge) : _own.Target.ChargeBase;

    public bool GetIsCompleteRaw() => _own is { Target.IsComplete: true };

    /// <summary>
    /// Six parts suffice here whether or not they are owned; StandStatus adds the check for
    /// ownership.
    /// </summary>
    public bool GetIsComplete() => IsStand1 ? Stand1PartList.Count >= STAND1_PART_LIST_MAX : GetIsCompleteRaw();

    public bool GetIsComplete2() => _own is { Target.IsComplete2: true };

    /// <summary>
    /// Null passes because it stands for emptying the stand, which no type can forbid.
    /// </summary>
    public bool CanEquip(OwnData<FossilData>? ownDt) =>
        ownDt == null || (!ownDt.Target.IsEquip && ownDt.Target.StandType == StandType);

    public void AddStand1Part(OwnData<FossilData>? ownDt, FossilPartData? partDt)
    {
        if (ownDt == null || partDt == null)
            return;
        Stand1PartList.Add(Stand1PartDataEntity.Create(ownDt, partDt));
        partDt.EquipedStand1DispId = Id;
    }

    public void RemoveStand1Part(FossilPartData partDt)
    {
        // The part's mark is reset only if the part was found on this stand, so asking for one
        // shown elsewhere leaves its mark alone.
        if (Stand1PartList.Find(shown => shown.Part == partDt) is { } found && Stand1PartList.Remove(found))
            partDt.EquipedStand1DispId = 0;
    }

    public void ClearStand1Parts()
    {
        // Parts leave one by one so that each has its mark reset; taking the first until none is
        // left avoids enumerating a list that shrinks.
        while (Stand1PartList.Count > 0)
            RemoveStand1Part(Stand1PartList[0].Part);
    }

    public void RelationLoad(string fileName)
    {
        _dtCtl.Load(fileName);
        RelationLoadInner();
    }

    public void RelationLoad(ILegacyReader reader)
    {
        _dtCtl.Load(reader);
        RelationLoadInner();
    }

    public void RelationSave(string fileName)
    {
        _ownId.Value = _own?.Id ?? -1;
        // Fossil entry 4 with part 2 and entry 7 with part 1 become "4_2/7_1", the form that
        // SetStand1PartList reads.
        _stand1PartListStr.Value = string.Join('/', Stand1PartList.Select(shown => $"{shown.Own.Id}_{shown.Part.Id}"));
        _dtCtl.Save(fileName);
    }

    private void RelationLoadInner()
    {
        var museum = DataManager.Instance.Museum.Current;
        // Going through the setter marks the fossil with this stand's id and drops one of the
        // wrong type before its colour is looked at.
        Own = museum.GetFossil(_ownId.Value);
        // A colour id of 0 or more held by the fossil replaces the one just loaded for the stand;
        // a negative one leaves it.
        if (_own?.Target.DELETE_ColorId.Value is >= 0 and int legacyColorId)
            ColorId.Value = legacyColorId;

        SetStand1PartList(museum);
    }

    private void SetStand1PartList(MuseumData museum)
    {
        Stand1PartList.Clear();
        foreach (string piece in _stand1PartListStr.Value.Split('/'))
        {
            // A piece without exactly two fields, or whose fossil is not found, is skipped, and
            // AddStand1Part ignores a missing part, so the remaining pieces still load.
            if (piece.Split('_') is [var ownId, var partId] && museum.GetFossil(Number(ownId)) is { } own)
                AddStand1Part(own, own.Target.GetPart(Number(partId)));
        }

        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }
}
