/*
 * Keeps one entry per fossil id, made on first use, and adds up digs, parts, completions, pieces
 * and visitors in it. The Add methods find or create the entry and change its Target.
 * CollectionCnt and Collection2Cnt are stored results, refreshed by UpdateCollectionCnt after a
 * completion or a load. Entries are saved by position, so SaveInner renumbers them first and
 * LoadChildren fills them slot by slot.
 */
namespace Bonehall.Game;

/// <summary>The collection book: every fossil ever dug or studied, whether or not the player still owns it.</summary>
public sealed class CollectionControlData : ControlData<CollectionData>
{
    private CollectionControlData(int id) : base(id) => InitData("cll", Constants.DATA_PASS, id);

    /// <summary>How many different fossils are complete.</summary>
    public int CollectionCnt { get; set; }

    /// <summary>How many are complete a second time.</summary>
    public int Collection2Cnt { get; set; }

    public bool IsComplete99 => CollectionCnt >= 99;

    public bool IsComplete100 => CollectionCnt >= 100;

    private protected override string LogName => "FossilControlData";

    private IEnumerable<FossilData> Fossils => List.Select(entry => entry.Target).OfType<FossilData>();

    public static CollectionControlData Create(int id) => new(id);

    public CollectionData? GetById(int fossilId)
    {
        foreach (var entry in List)
        {
            // An entry without a Target matches no id, not even 0, since null never equals a
            // number.
            if (entry.Target?.Id == fossilId)
                return entry;
        }
        return null;
    }

    /// <summary>The entry of a fossil, which is made when it is missing.</summary>
    public CollectionData Add(int fossilId, bool isUpdateId = true)
    {
        if (GetById(fossilId) is not { } entry)
        {
            entry = CollectionData.Create(fossilId);
            entry.Parent = this;
            entry.Target?.Info.Type = InformationType.NEW;
            entry.OnUpdate += OnUpdateData;
            List.Add(entry);
        }
        // Loading passes false, because sorting a half-read list would move entries out of their
        // slots.
        if (isUpdateId)
            UpdateIdx();
        OnUpdateData(this);
        return entry;
    }

    public void AddPartCnt(int fossilId, int partId, bool isUpdateId = true)
    {
        var fossil = GetOrAdd(fossilId, isUpdateId).Target;
        fossil.AddPartCnt(partId, false);
        // Clears the NEW mark that Add sets on a fresh entry.
        fossil.Info.Type = InformationType.NONE;
    }

    public void AddCompCnt(int fossilId, bool isUpdateId = true)
    {
        var fossil = GetOrAdd(fossilId, isUpdateId).Target;
        fossil.AddCompCnt(false);
        fossil.Info.Type = InformationType.NONE;
        UpdateCollectionCnt();
    }

    /// <summary>The book keeps the highest ownership that any one owned copy has reached.</summary>
    public void AddPlayCnt(int fossilId, int digCnt, int ownPercent, bool isUpdateId = true)
    {
        var fossil = GetOrAdd(fossilId, isUpdateId).Target;
        // Read before AddPlayCnt, so the result rests only on the earlier figure and the one
        // passed in: 70 before and 40 now stays 70.
        int before = fossil.OwnPercent.Value;
        fossil.AddPlayCnt(digCnt, false);
        fossil.OwnPercent.Value = Math.Max(before, ownPercent);
    }

    public void AddPieceCnt(int fossilId, int digFossilId, bool isUpdateId = true) =>
        GetOrAdd(fossilId, isUpdateId).AddPieceCnt(digFossilId);

    public void AddVisitor(int fossilId, int visitor, bool isUpdateId = true) =>
        GetOrAdd(fossilId, isUpdateId).Target.AddVisitor(visitor, false);

    public void UpdateCollectionCnt()
    {
        // Distinct by id, so two entries of the same fossil count once.
        CollectionCnt = Fossils.Where(fossil => fossil.IsComplete).DistinctBy(fossil => fossil.Id).Count();
        Collection2Cnt = Fossils.Where(fossil => fossil.IsComplete2).DistinctBy(fossil => fossil.Id).Count();
    }

    public int GetCompCntAll() => Fossils.Sum(fossil => fossil.CompCnt.Value);

    public int GetPartCntAll() => Fossils.Sum(fossil => fossil.PartCnt.Value);

    public bool GetIsContainPieces() => List.Exists(entry => entry.PieceCnt > 0);

    /// <summary>Orders the entries by fossil id and numbers them.</summary>
    public void UpdateIdx()
    {
        // Entries without a fossil sort first, as id 0. The old Id settles ties, because List.Sort
        // does not keep the order of equal items.
        List.Sort((a, b) => (a.Target?.Id ?? 0, a.Id).CompareTo((b.Target?.Id ?? 0, b.Id)));
        for (int i = 0; i < List.Count; i++)
            List[i].UpdateId(i);
    }

    /// <summary>
    /// DataManager runs this in each load, also on data already upgraded, so an entry's step must
    /// bear repetition.
    /// </summary>
    public void Upgrade1_1_0() => List.ForEach(entry => entry.Upgrade1_1_0());

    public override void Load()
    {
        base.Load();
        UpdateCollectionCnt();
    }

    protected override void SaveInner(string fileName)
    {
        // Loading expects ids from 0 up without gaps, so they are renumbered before writing.
        UpdateIdx();
        base.SaveInner(fileName);
    }

    private protected override void LoadChildren(Action<CollectionData> load)
    {
        for (int i = 0; i < _listCnt.Value; i++)
        {
            // Reuses the entries already present, so a second load does not double the list.
            var entry = i < List.Count ? List[i] : Add(0, false);
            entry.UpdateId(i);
            load(entry);
        }

        // A stored entry that names no fossil is of use to nobody.
        List.RemoveAll(entry => entry.Target == null);
    }

    /// <summary>
    /// Unlike Add, returns an existing entry without renumbering or raising an update.
    /// </summary>
    private CollectionData GetOrAdd(int fossilId, bool isUpdateId) => GetById(fossilId) ?? Add(fossilId, isUpdateId);
}
