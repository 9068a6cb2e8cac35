namespace Bonehall.Playtest;

/// <summary>What to buy: the cheapest unfinished site first, and each level once it costs only a few such digs.</summary>
public static class Planner
{
    // How many digs a level is worth on the ground floor. Upstairs the rock is harder, and the worth grows with every floor.
    private const float MuseumWorth = 3.5f, PlayerWorth = 1.8f, PickWorth = 2.5f, CleanerWorth = 2.5f, GrowthPerFloor = 0.6f;

    private static readonly Dictionary<int, FossilData> Catalogue = [];

    static Planner() => Runtime.Stopped += Catalogue.Clear;

    private static DataManager Data => DataManager.Instance;

    private static MuseumData Museum => Data.Museum.Current;

    /// <summary>None while no site is left to dig.</summary>
    public static Wish? Choose()
    {
        var stands = Museum.GetAllDisplayList();
        var dig = FossilMaster.Ids.Where(id => IsOnMap(id) && IsUnfinished(id)).Select(Describe)
            .OrderBy(fossil => fossil.StageEt.DigPrice)
            .Select(fossil => StandFor(fossil, stands) is { } stand ? new Wish.Dig(fossil, stand) : null)
            .FirstOrDefault(wish => wish != null);
        if (Data.Collection.GetCompCntAll() == 0)
            return dig;

        var site = stands.FirstOrDefault(stand => !stand.IsRelease);
        long siteDigPrice = site == null ? long.MaxValue : DigPriceAt(site);
        if (site == null && dig == null)
            return null;
        bool isDigNext = dig != null && (dig.Price <= siteDigPrice || dig.Stand.Own?.Target is not { IsComplete: true });
        return (Wish?)BestLevel(isDigNext ? dig!.Price : siteDigPrice) ?? (isDigNext ? dig : new Wish.Build(site!));
    }

    private static Wish.Level? BestLevel(long digPrice)
    {
        (string Row, LevelData Record, float Worth)[] offers =
        [
            ("museum", Museum, MuseumWorth), ("player", Data.Player, PlayerWorth), ("pick", Data.Tool.Default!.Target, PickWorth),
            .. Museum.CleanerList.Where(cleaner => cleaner.Level.Value == 0)
                .Select(cleaner => ($"cleaner_{cleaner.Id}", cleaner, CleanerWorth)),
        ];
        float growth = 1 + GrowthPerFloor * Data.HighestFloor;
        return offers.Where(offer => offer.Record.Next?.TargetAmount.Amount <= offer.Worth * digPrice * growth)
            .OrderBy(offer => offer.Record.Next!.TargetAmount.Amount / offer.Worth)
            .Select(offer => new Wish.Level(offer.Row, offer.Record)).FirstOrDefault();
    }

    /// <summary>The stand that it is on, else an empty one, else the one whose finished fossil earns least.</summary>
    private static DisplayData? StandFor(FossilData fossil, IReadOnlyList<DisplayData> stands)
    {
        var fitting = stands.Where(stand => stand.IsRelease && stand.StandType == fossil.StandType).ToList();
        return fitting.Find(stand => stand.Own?.Target.Id == fossil.Id) ?? fitting.Find(stand => stand.Own == null)
            ?? fitting.Where(stand => !IsUnfinished(stand.Own!.Target.Id)).MinBy(stand => stand.Own!.Target.ChargeBase);
    }

    /// <summary>Of the site that a stand opens. A few of the last open none, and count as the stand before.</summary>
    private static long DigPriceAt(DisplayData site) => FossilMaster.Ids.Select(Describe)
        .Where(fossil => fossil.Master.ReleaseType == MapPointReleaseType.DISPLAY && (int)fossil.Master.ReleaseDispId <= site.Id)
        .MaxBy(fossil => fossil.Master.ReleaseDispId)!.StageEt.DigPrice;

    private static bool IsOnMap(int id) => Describe(id).Master is var master && master.ReleaseType switch
    {
        MapPointReleaseType.DISPLAY => Museum.GetDisplay(master.ReleaseDispId)!.IsRelease,
        MapPointReleaseType.FOSSIL => IsComplete((int)master.ReleaseFossilId),
        MapPointReleaseType.PIECE => Data.Collection.GetById(id)!.IsRelease,
        _ => Data.Collection.CollectionCnt >= master.ReleaseCompCount,
    };

    private static bool IsComplete(int id) => Data.Collection.GetById(id) is { Target.IsComplete: true };

    /// <summary>Parts are missing, or its site still holds fragments for a study.</summary>
    private static bool IsUnfinished(int id) => !IsComplete(id) || Describe(id).StagePieceEtList
        .Exists(rule => Data.Collection.GetById(rule.PieceFossilId) is { IsRelease: false } study && study.CanAppearPiece(id));

    private static FossilData Describe(int id) => Catalogue.GetValueOrDefault(id) ?? (Catalogue[id] = FossilData.Create(id)!);
}
