/*
 * Turns a compact table of piece fossils into a dictionary that can be read from both sides: from
 * a piece fossil to the digs that yield it, and from a dig to the fragments it may yield. The
 * dictionary is filled on the first lookup, kept in a static field, and emptied when
 * Runtime.Stopped is raised, after which the next lookup fills it again. Lookups go through
 * GetPieceEntity, which fills the dictionary if need be and translates old ids. The rule of the
 * first piece fossil is special, as it recalculates itself from the player's collection whenever
 * its OnWillAppear is raised.
 */
namespace Bonehall.Game;

public sealed partial class FossilMaster
{
    /// <summary>The first piece fossil. Its one rule loosens as the player owns more of its dig fossil.</summary>
    private const int FirstPieceFossilId = 1402;

    /// <summary>
    /// Each row gives the piece fossil, its number of pieces, the part they stand for, and its
    /// sources as dig fossil, percent, maximum and lower bound of ownership. The zeros in the first
    /// row are only starting values, which FollowOwnership replaces.
    /// </summary>
    private static readonly PieceRow[] PieceRows =
    [
        new(1402, 10, 9, [(1401, 100, 0, 0)]),
        new(1405, 12, 40, [(1209, 90, 2, 50), (1303, 45, 3, 70), (1306, 50, 3, 65), (1308, 50, 4, 65)]),
        new(1406, 12, 30, [(1211, 80, 2, 60), (1305, 40, 3, 75), (1402, 40, 3, 75), (1404, 45, 4, 75)]),
        new(1311, 5, 34, [(1215, 80, 2, 60), (1216, 50, 3, 50)]),
        new(1407, 10, 11, [(1213, 80, 3, 50), (1312, 55, 3, 60), (1405, 60, 4, 50)]),
        new(1409, 12, 25, [(1215, 80, 3, 60), (1216, 50, 3, 60), (1311, 55, 3, 70), (1408, 60, 3, 70)]),
        new(1411, 5, 17, [(1220, 60, 1, 70), (1305, 40, 1, 80), (1315, 70, 1, 60), (1406, 60, 2, 60)]),
        new(1320, 5, 7, [(1219, 60, 2, 60), (1222, 50, 2, 60), (1311, 50, 1, 70)]),
        new(1414, 6, 8, [(1223, 50, 2, 60), (1319, 60, 2, 60), (1406, 50, 2, 70)]),
        new(1417, 3, 6, [(1227, 50, 1, 60), (1323, 50, 2, 60)]),
        new(1503, 6, 21, [(1311, 50, 1, 60), (1320, 50, 1, 60), (1323, 40, 2, 60), (1502, 45, 2, 70)]),
        new(1328, 5, 6, [(1228, 50, 2, 60), (1232, 40, 1, 60), (1326, 50, 2, 60)]),
        new(1504, 5, 64, [(1407, 50, 1, 60), (1413, 50, 1, 60), (1418, 45, 1, 50), (1501, 50, 2, 60)]),
        new(1332, 3, 27, [(1236, 45, 1, 60), (1326, 45, 2, 60)]),
        new(1421, 5, 44, [(1329, 45, 2, 60), (1407, 45, 3, 60)]),
        new(2406, 1, 27, [(2406, 45, 1, 60)]),
    ];

    /// <summary>
    /// Keyed by fossil id in its current form. One entry can serve both roles: 1402 is a piece
    /// fossil itself and also a source of 1406.
    /// </summary>
    private static readonly Dictionary<int, PieceEntity> StagePieceEtDic = [];

    /// <summary>
    /// Field initializers run before this body, so the dictionary already exists when its Clear is
    /// bound. The field must keep this same instance, or the handler would empty the wrong one.
    /// </summary>
    static FossilMaster() => Runtime.Stopped += StagePieceEtDic.Clear;

    /// <summary>The fossils that are assembled from study fragments, in ascending order.</summary>
    public static IEnumerable<int> PieceFossilIds => PieceRows.Select(row => row.FossilId).Order();

    public static void SetCollectionForPieceData(CollectionControlData collection)
    {
        // PieceRows is not in id order (1311 comes after 1406), so the sorted sequence decides the
        // order of adding.
        foreach (int fossilId in PieceFossilIds)
            collection.Add(fossilId, true);
    }

    public static void InitStagePieceEntity()
    {
        // Without this guard a second call would append every rule and detail to the lists again.
        if (StagePieceEtDic.Count > 0)
            return;
        foreach (var row in PieceRows)
        {
            // The entry may already exist as the source of an earlier row, so the count and part
            // are set on it rather than on a new one.
            var piece = Entry(row.FossilId).SetCntMax(row.PieceCntMax).SetPartId(row.PiecePartId);
            foreach (var (digFossilId, percent, max, ownLower) in row.Sources)
            {
                var rule = StagePieceEntity.Create(row.FossilId, percent, max, digFossilId, ownLower);
                // The first fossil's table maximum is 0, so its detail shows the row's full count
                // of 10 instead, while the rule keeps the 0 until FollowOwnership changes it.
                bool isFirst = row.FossilId == FirstPieceFossilId;
                if (isFirst)
                    rule.OnWillAppear += () => FollowOwnership(rule);
                Entry(digFossilId).DigList.Add(rule);
                piece.DetailList.Add(PieceDetailEntity.Create((FossilId)digFossilId, isFirst ? row.PieceCntMax : max));
            }
        }

        // Gets or creates, so rows may name each other in any order, and a fossil may even be its
        // own source, as 2406 is.
        static PieceEntity Entry(int id) => StagePieceEtDic.GetValueOrDefault(id) ?? (StagePieceEtDic[id] = PieceEntity.Create());
    }

    /// <summary>
    /// The list is the stored one, not a copy, so callers must not change it.
    /// </summary>
    public static (int PieceCntMax, int PiecePartId, List<PieceDetailEntity> DetailList) GetPieceData(int fossilId)
    {
        var piece = GetPieceEntity(fossilId);
        return (piece.PieceCntMax, piece.PiecePartId, piece.DetailList);
    }

    /// <summary>The rules for the fragments that digging this fossil may yield.</summary>
    public static List<StagePieceEntity> GetPieceListByStage(int fossilId) => GetPieceEntity(fossilId).DigList;

    /// <summary>The digs that yield fragments of this fossil.</summary>
    public static List<PieceDetailEntity> GetPieceListByFossil(int fossilId) => GetPieceEntity(fossilId).DetailList;

    private static PieceEntity GetPieceEntity(int fossilId)
    {
        InitStagePieceEntity();
        // A fossil outside the table gets a fresh entry that is not stored: no pieces, part -1 and
        // empty lists. Callers therefore need no null check. Ids of the first release are
        // translated first, so 121 finds 1201.
        return StagePieceEtDic.GetValueOrDefault(UpgradeId(fossilId)) ?? PieceEntity.Create();
    }

    private static void FollowOwnership(StagePieceEntity rule)
    {
        // Whole tenths of ownership, rounded down; a fossil missing from the collection counts as
        // 0. Below 30 percent the rule keeps the values it has.
        int tenths = (DataManager.Instance.Collection.GetById(rule.DigFossilId)?.Target.OwnPercent.Value ?? 0) / 10;
        if (tenths < 3)
            return;
        // At 35 percent owned, tenths is 3, which gives a chance of 70, a lower bound of 30 and a
        // maximum of 1. At 85 percent it gives 80, 80 and 6, and from 100 percent on 80, 100 and
        // -1.
        rule.PiecePercent = tenths >= 8 ? 80 : 70;
        rule.DigOwnPercentLower = Math.Min(tenths, 10) * 10;
        rule.PieceCntMax = tenths >= 10 ? -1 : tenths - 2;
    }

    private sealed record PieceRow(
        int FossilId, int PieceCntMax, int PiecePartId, (int DigFossilId, int Percent, int Max, int OwnLower)[] Sources);
}
