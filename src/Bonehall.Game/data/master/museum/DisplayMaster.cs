/*
 * Keeps the table of default stands and answers questions about price and direction from it.
 * Lookups go through Find, which first translates old ids and then searches a dictionary built
 * once from the table. SetData copies the results into a display record, with substitute values
 * for displays that the table lacks.
 */
using static Bonehall.Game.DisplayDirection;
using static Bonehall.Game.StandType;

namespace Bonehall.Game;

/// <summary>The stands of the default layouts: their types, their prices in gold and the sides they face.</summary>
public static class DisplayMaster
{
    /// <summary>
    /// Returned, with an error in the log, for a default-layout display that has no entry in the
    /// table.
    /// </summary>
    private const int UnknownPrice = 9999;

    /// <summary>
    /// Must stay declared above StandsById: static fields are initialised in textual order, and the
    /// dictionary is built from this list. Entries without a direction face right.
    /// </summary>
    public static readonly IReadOnlyList<Stand> Stands =
    [
        new(101, TYPE_2, 0, LEFT), new(102, TYPE_2, 200), new(103, TYPE_2, 600, LEFT),
        new(104, TYPE_2, 1200), new(105, TYPE_3, 2000, LEFT), new(106, TYPE_3, 3000),
        new(201, TYPE_2, 10000), new(202, TYPE_1, 6000, LEFT), new(203, TYPE_2, 9000),
        new(204, TYPE_2, 13000, LEFT), new(205, TYPE_3, 20000, LEFT), new(206, TYPE_4, 30000, LEFT),
        new(301, TYPE_2, 30000, LEFT), new(302, TYPE_2, 18000), new(303, TYPE_3, 25000),
        new(304, TYPE_4, 36000, LEFT), new(305, TYPE_4, 50000),
        new(401, TYPE_2, 100000, LEFT), new(402, TYPE_2, 30000), new(403, TYPE_3, 41000),
        new(404, TYPE_3, 47000, LEFT), new(405, TYPE_3, 56000),
        new(501, TYPE_2, 70000), new(502, TYPE_2, 42000, LEFT), new(503, TYPE_3, 56000),
        new(504, TYPE_3, 63000, LEFT), new(505, TYPE_4, 91000),
        new(601, TYPE_2, 90000, LEFT), new(602, TYPE_2, 54000), new(603, TYPE_3, 70000),
        new(604, TYPE_4, 98000, LEFT), new(605, TYPE_4, 110000),
        new(701, TYPE_5, 200000, LEFT),
        new(801, TYPE_2, 130000), new(802, TYPE_1, 78000, LEFT), new(803, TYPE_3, 99000),
        new(804, TYPE_3, 107000, LEFT), new(805, TYPE_4, 145000),
        new(901, TYPE_2, 150000, LEFT), new(902, TYPE_2, 90000), new(903, TYPE_3, 114000),
        new(904, TYPE_4, 152000, LEFT), new(905, TYPE_4, 164000),
        new(1001, TYPE_2, 170000, LEFT), new(1002, TYPE_2, 102000), new(1003, TYPE_3, 128000),
        new(1004, TYPE_3, 136000, LEFT), new(1005, TYPE_4, 182000),
        new(1101, TYPE_2, 190000), new(1102, TYPE_1, 114000), new(1103, TYPE_3, 143000),
        new(1104, TYPE_3, 188000, LEFT), new(1105, TYPE_4, 200000, LEFT),
        new(1201, TYPE_2, 210000, LEFT), new(1202, TYPE_2, 126000), new(1203, TYPE_3, 157000),
        new(1204, TYPE_3, 165000, LEFT), new(1205, TYPE_4, 218000),
        new(1301, TYPE_2, 230000, LEFT), new(1302, TYPE_2, 138000), new(1303, TYPE_3, 172000),
        new(1304, TYPE_3, 179000, LEFT), new(1305, TYPE_4, 236000),
        new(1401, TYPE_2, 250000), new(1402, TYPE_2, 150000, LEFT), new(1403, TYPE_3, 186000),
        new(1404, TYPE_3, 193000, LEFT), new(1405, TYPE_4, 254000, LEFT),
        new(1501, TYPE_2, 270000, LEFT), new(1502, TYPE_2, 162000), new(1503, TYPE_3, 200000),
        new(1504, TYPE_4, 259000, LEFT), new(1505, TYPE_4, 274000),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated id, which would make the whole class fail to initialise,
    /// so ids in Stands must be unique.
    /// </summary>
    private static readonly Dictionary<int, Stand> StandsById = Stands.ToDictionary(stand => stand.Id);

    /// <summary>
    /// Sets the price and direction from the record's id, so the id must be in place first. A
    /// display without an entry faces right.
    /// </summary>
    public static void SetData(DisplayData dt)
    {
        dt.StandAmount = AmountEntity.CreateGold(GetDisplayGold(dt.Id));
        dt.Direction = Find(dt.Id)?.Direction ?? RIGHT;
    }

    /// <summary>
    /// Takes old and current ids alike: 3 is looked up as 103 and costs 600. An id without an entry
    /// is free unless it belongs to a default layout, which counts as a gap in the table.
    /// </summary>
    public static int GetDisplayGold(int dispId)
    {
        if (Find(dispId) is { } stand)
            return stand.Gold;
        // Only the flag matters here; it separates displays that have no price by design from
        // missing entries.
        DisplayData.GetDispIdDetail(dispId, out _, out _, out bool isLayoutDefault);
        if (!isLayoutDefault)
            return 0;
        Log.Error($"{dispId}: GetDisplayGoldが設定されていません。");
        return UnknownPrice;
    }

    /// <summary>Translates the ids that room 1's displays had before version 1.1.0.</summary>
    public static int GetDisplayId(int dispId) => dispId is >= 1 and <= 6 ? dispId + 100 : dispId;

    /// <summary>
    /// Returns null for an unlisted id; both callers turn that into a fallback.
    /// </summary>
    private static Stand? Find(int dispId) => StandsById.GetValueOrDefault(GetDisplayId(dispId));

    public sealed record Stand(int Id, StandType Type, int Gold, DisplayDirection Direction = RIGHT);
}
