namespace Bonehall.Game;

/// <summary>
/// The player's record of one fossil, in the museum or in the collection book: the parts owned, and its counters.
/// </summary>
public sealed partial class FossilData : InfoData, IOwnTargetSave
{
    private const int CounterMax = 999999;

    private readonly StringValue _partListStr;

    private FossilData(int id)
    {
        Id = id;
        PartCnt = IntValue.CreateData(0, "PartCnt", _dtCtl);
        CompCnt = IntValue.CreateData(0, "CompCnt", _dtCtl);
        OwnPercent = IntValue.CreateData(0, "OwnPercent", _dtCtl);
        DELETE_ColorId = IntValue.CreateData(-1, "ColorId", _dtCtl);
        PlayCnt = LongValue.CreateData(0, "PlayCnt", _dtCtl);
        DigCnt = LongValue.CreateData(0, "DigCnt", _dtCtl);
        VistorCnt = LongValue.CreateData(0, "VisitorCnt", _dtCtl);
        _partListStr = StringValue.CreateData("", "PartList", _dtCtl);
        IsFavorite = BoolValue.CreateData(false, "IsFavorite", _dtCtl);
        PlayCnt.Max = DigCnt.Max = VistorCnt.Max = PartCnt.Max = CompCnt.Max = CounterMax;
    }

    /// <summary>Every find of a part, repeats included.</summary>
    public IntValue PartCnt { get; }

    public IntValue CompCnt { get; }

    /// <summary>
    /// Up to 100 for the parts owned, and up to 100 more for repeats. It is brought up to date when a dig ends.
    /// </summary>
    public IntValue OwnPercent { get; }

    /// <summary>The light colour of older saves, which a load moves to the display.</summary>
    public IntValue DELETE_ColorId { get; }

    public LongValue PlayCnt { get; }

    /// <summary>The stamina spent in all its digs.</summary>
    public LongValue DigCnt { get; }

    public LongValue VistorCnt { get; }

    public BoolValue IsFavorite { get; }

    /// <summary>How many different parts are owned.</summary>
    public int PartCntIdentity { get; set; }

    /// <summary>The display that it stands on; 0 for none.</summary>
    public int EquipedDispId { get; set => SavedChanges.Assign(ref field, value); }

    /// <summary>Digs in a row that found no new part.</summary>
    public int DigFailedCnt { get; set; }

    /// <summary>Like the stage, missing only when the content lacks this fossil.</summary>
    public FossilMaster Master { get; set; } = null!;

    public StageEntity StageEt { get; set; } = null!;

    public StandType StandType { get; set; }

    public int ChargeBase { get; set; } = 10;

    public List<FossilPartData> PartList { get; private set; } = [];

    public List<StagePieceEntity> StagePieceEtList { get; set; } = [];

    public bool IsComplete => PartList.TrueForAll(part => part.IsOwn);

    public bool IsComplete2 => IsComplete && OwnPercent.Value >= 200;

    public bool IsEquip => EquipedDispId > 0;

    public override bool IsRelease
    {
        get
        {
            Log.Error("IsRelease: 利用できません。");
            return true;
        }
    }

    private static CollectionControlData Collection => DataManager.Instance.Collection;

    /// <summary>None for an id of 0 or less.</summary>
    public static FossilData? Create(int fossilId)
    {
        if (fossilId <= 0)
            return null;
        var fossil = new FossilData(fossilId);
        FossilMaster.SetData(fossilId, fossil);
        return fossil;
    }

    public void SetData(
        FossilMaster master, int partCnt, StandType standType, int chargeBase, StageEntity stageEt, List<StagePieceEntity> pieces)
    {
        (Master, StandType, ChargeBase, StageEt) = (master, standType, chargeBase, stageEt);
        PartList = [.. Enumerable.Range(1, partCnt).Select(id => FossilPartData.Create(id, this))];
        StagePieceEtList = [.. pieces];
    }

    public void Upgrade1_1_0() => Id = FossilMaster.UpgradeId(Id);

    public FossilPartData? GetPart(int partId) => PartList.ElementAtOrDefault(partId - 1);

    public void AddPartCnt(int partId, bool isCollection = true)
    {
        if (GetPart(partId) is not { } part)
            return;
        if (!part.IsOwn)
            part.Info.Type = InformationType.NEW;
        part.IsOwn = true;
        PartCnt.Value++;
        if (isCollection)
            Collection.AddPartCnt(Id, partId);
    }

    public void AddCompCnt(bool isCollection = true)
    {
        CompCnt.Value++;
        Info.Type = InformationType.UPDATE;
        if (isCollection)
            Collection.AddCompCnt(Id);
    }

    public void AddPlayCnt(int digCnt, bool isCollection = true)
    {
        PlayCnt.Value++;
        DigCnt.Value += digCnt;
        UpdateOwnPercent();
        if (isCollection)
            Collection.AddPlayCnt(Id, digCnt, OwnPercent.Value);
    }

    public void AddVisitor(int visitor, bool isCollection = true)
    {
        VistorCnt.Value += visitor;
        if (isCollection)
            Collection.AddVisitor(Id, visitor);
    }

    public void SetPartCnt(int cnt) => PartCnt.Value = cnt;

    public void UpdatePartCntIdentity() => PartCntIdentity = PartList.Count(part => part.IsOwn);

    public void UpdateOwnPercent()
    {
        UpdatePartCntIdentity();
        int count = PartList.Count;
        OwnPercent.Value = PartCntIdentity < count
            ? (int)MathF.Floor((float)PartCntIdentity / count * 100)
            : 100 + Math.Clamp(PartCnt.Value - count, 0, 100);
    }

    public void ClearAllEquip() => PartList.ForEach(part => part.ClearEquip());

    public void OwnSave(string fileName, string classId)
    {
        SetPrefix(classId, false);
        _partListStr.Value = OwnedPartsText(_partListStr.Value);
        _dtCtl.Save(fileName);
    }

    /// <summary>
    /// "1" or "0" for each part, comma-separated. Most saves find the parts as they were, and then keep the text they had,
    /// which the store recognises at once.
    /// </summary>
    private string OwnedPartsText(string last)
    {
        int length = Math.Max(0, PartList.Count * 2 - 1);
        Span<char> text = length <= 256 ? stackalloc char[length] : new char[length];
        for (int i = 0; i < PartList.Count; i++)
        {
            if (i > 0)
                text[i * 2 - 1] = ',';
            text[i * 2] = PartList[i].IsOwn ? '1' : '0';
        }
        return text.SequenceEqual(last) ? last : new string(text);
    }

    public void OwnLoad(string fileName, string classId)
    {
        SetPrefix(classId, false);
        _dtCtl.Load(fileName);
        OwnLoadInner();
    }

    public void OwnLoad(ILegacyReader reader, string classId)
    {
        SetPrefix(classId, false);
        _dtCtl.Load(reader);
        OwnLoadInner();
    }

    private void OwnLoadInner()
    {
        foreach (var (part, flag) in PartList.Zip(_partListStr.Value.Split(',')))
            part.IsOwn = flag == "1";
        UpdatePartCntIdentity();
    }
}
