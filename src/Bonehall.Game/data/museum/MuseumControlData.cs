namespace Bonehall.Game;

/// <summary>The saved museums. There is one, and it starts with the first fossil on its first stand.</summary>
public sealed class MuseumControlData : ControlData<MuseumData>
{
    public const int RoomCnt = 15;
    public const int FirstFossilId = 1201;

    private MuseumControlData() : base(1)
    {
        InitData("museum", Constants.DATA_PASS, 1);
        var museum = AddMuseum(MuseumId.Default, 0);
        for (int roomId = 1; roomId <= RoomCnt; roomId++)
            museum.Floor.List.Add(FloorData.Create(roomId, museum.Floor));

        // Room 1's displays start with their old ids, under which a save from before 1.1.0 holds them.
        foreach (var stand in DisplayMaster.Stands)
            museum.AddDisplay(stand.Id / 100 == 1 ? stand.Id % 100 : stand.Id, stand.Type);
        for (int roomId = 1; roomId <= RoomCnt; roomId++)
            museum.AddCleaner((CleanerId)roomId, roomId);
        SelectCurrent(MuseumId.Default);

        var first = museum.Floor.List[0].FirstDisplayDef;
        first.Own = museum.AddFossil(FirstFossilId, true);
        first.MakeStand();
    }

    /// <summary>The museum in use. The game never leaves it unselected.</summary>
    public MuseumData Current { get; private set; } = null!;

    public static MuseumControlData Create() => new();

    public MuseumData AddMuseum(MuseumId museumId, int level)
    {
        var museum = MuseumData.Create((int)museumId, level, this);
        List.Add(museum);
        return museum;
    }

    public void SelectCurrent(MuseumId museumId) => SelectCurrent(Get((int)museumId));

    public void SelectCurrent(MuseumData? dt) => Current = dt!;

    public void Unselect() => SelectCurrent(null);

    public void Upgrade1_1_0() => List.ForEach(museum => museum.Upgrade1_1_0());
}
