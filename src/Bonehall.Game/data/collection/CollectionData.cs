/*
 * Tracks how far the study of one fossil has come, beside a fossil record of its own. Each
 * fragment found adds the id of the dug fossil to one list, and the counts, the percentage and the
 * limits per dig are worked out from that list and the master's piece data. Saving flattens the
 * list into one text value; loading must restore the fossil id first, because the record and the
 * piece data depend on it.
 */
using System.Globalization;

namespace Bonehall.Game;

/// <summary>
/// A page of the collection book: a fossil record of its own and the study fragments found. Its id is its place.
/// </summary>
public sealed class CollectionData : InfoData, IRelationSave
{
    private const int PieceListMax = 100;

    private readonly IntValue _targetId;
    private readonly StringValue _pieceTargetIdListStr;

    private CollectionData(int targetId)
    {
        _targetId = IntValue.CreateData(targetId, "TargetId", _dtCtl);
        // A loaded id replaces the Target built in the constructor, so the record loaded next
        // belongs to the saved fossil.
        _targetId.OnLoadComplete = () => UpdateFossil(_targetId.Value);
        _pieceTargetIdListStr = StringValue.CreateData("", "PieceTargetIdListStr", _dtCtl);
        (PieceCntMax, PieceTargetPartId, PieceDetailEtList) = FossilMaster.GetPieceData(targetId);
        UpdateFossil(targetId);
    }

    public CollectionControlData Parent { get; set; } = null!;

    /// <summary>Missing only in a placeholder that a load has yet to fill.</summary>
    public FossilData Target { get; set; } = null!;

    /// <summary>For each fragment found, the fossil whose dig yielded it.</summary>
    public SavedList<int> PieceTargetIdList
    {
        get;
        set
        {
            field = value;
            SavedChanges.Note();
        }
    } = [];

    public int PieceCntMax { get; private set; }

    /// <summary>The part that the fragments stand for.</summary>
    public int PieceTargetPartId { get; private set; }

    public List<PieceDetailEntity> PieceDetailEtList { get; private set; }

    public int PieceCnt => PieceTargetIdList.Count;

    /// <summary>The fragment to bury next.</summary>
    public int PieceIdNext => Math.Min(PieceCnt + 1, PieceCntMax);

    /// <summary>
    /// With 3 of 8 fragments the integer division gives 37. A fossil without fragments counts as
    /// 100, which also avoids dividing by zero.
    /// </summary>
    public int PiecePercent => PieceCntMax <= 0 ? 100 : PieceCnt * 100 / PieceCntMax;

    /// <summary>Whether the fossil's study is open.</summary>
    public bool IsPieceRelease => Target?.Master is { ReleaseType: MapPointReleaseType.PIECE } master
        && (PieceCnt > 0 || DataManager.Instance.Museum.Current.GetDisplay((int)master.ReleaseDispId) is { IsRelease: true });

    /// <summary>Whether the study picture is complete.</summary>
    public override bool IsRelease => PieceCnt >= PieceCntMax;

    public override Information Info => Target?.Info ?? base.Info;

    public static CollectionData Create(int fossilId) => new(fossilId);

    /// <summary>
    /// Without a detail row for the dug fossil the limit is 0, so the comparison fails and no
    /// fragment can appear.
    /// </summary>
    public bool CanAppearPiece(int digFossilId) => GetPiecePartCnt(digFossilId) < GetPiecePartCntMax(digFossilId);

    public int GetPiecePartCntMax(int digFossilId) =>
        PieceDetailEtList.Find(detail => (int)detail.DigFossilId == digFossilId)?.DigCntMax ?? 0;

    public int GetPiecePartCnt(int digFossilId) => PieceTargetIdList.Count(id => id == digFossilId);

    public void AddPieceCnt(int digFossilId) => PieceTargetIdList.Add(digFossilId);

    public string GetCompCountString() => Target.CompCnt.Value >= 100 ? "99+" : $"{Target.CompCnt.Value}";

    public void UpdateId(int id) => Id = id;

    /// <summary>
    /// Create gives null for an id of 0 or less, so Target can be null here despite its declared
    /// type.
    /// </summary>
    public void UpdateFossil(int targetId) => Target = FossilData.Create(targetId)!;

    public void Upgrade1_1_0()
    {
        Target.Upgrade1_1_0();
        // The upgrade changes the id inside Target; copying it back keeps the saved id in step.
        _targetId.Value = Target.Id;
    }

    public void RelationLoad(string fileName) => Load(() => _dtCtl.Load(fileName), () => Target.OwnLoad(fileName, Prefix));

    public void RelationLoad(ILegacyReader reader) => Load(() => _dtCtl.Load(reader), () => Target.OwnLoad(reader, Prefix));

    public void RelationSave(string fileName)
    {
        FollowParent();
        _pieceTargetIdListStr.Value = string.Join('/', PieceTargetIdList);
        _dtCtl.Save(fileName);
        Target?.OwnSave(fileName, Prefix);
    }

    private void Load(Action loadValues, Action loadTarget)
    {
        FollowParent();
        loadValues();
        if (Target == null)
            return;
        loadTarget();
        (PieceCntMax, PieceTargetPartId, PieceDetailEtList) = FossilMaster.GetPieceData(Target.Id);
        PieceTargetIdList.Clear();
        // The cap counts pieces of text before parsing. "3/3/7" gives two fragments from fossil 3
        // and one from fossil 7; a piece that is not a number is skipped.
        foreach (string piece in _pieceTargetIdListStr.Value.Split('/').Take(PieceListMax))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out int digFossilId))
                PieceTargetIdList.Add(digFossilId);
        }
    }

    private void FollowParent() => InitRelationData(Parent.Prefix + "_list", Id);
}
