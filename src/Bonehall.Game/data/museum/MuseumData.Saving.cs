namespace Bonehall.Game;

// Loading, saving and the migration of old saves.
public sealed partial class MuseumData
{
    public void RelationLoad(string fileName)
    {
        _dtCtl.Load(fileName);
        PrepareLoad();
        Floor.RelationLoad(fileName);
        Fossil.RelationLoad(fileName);
        Floor.List.ForEach(UpdateCustomLayout);
        _display1.RelationLoad(fileName);
        _display2.RelationLoad(fileName);
        CleanerList.ForEach(cleaner => cleaner.RelationLoad());
        Fossil.List.ForEach(own => own.Target.DELETE_ColorId.Value = -1);
        MigrateMoney();
    }

    /// <summary>Legacy files know no custom layouts and no cleaners.</summary>
    public void RelationLoad(ILegacyReader reader)
    {
        _dtCtl.Load(reader);
        PrepareLoad();
        Floor.RelationLoad(reader);
        Fossil.RelationLoad(reader);
        _display1.RelationLoad(reader);
        MigrateMoney();
    }

    public void RelationSave(string fileName)
    {
        _goldListStr.Value = "";
        _dtCtl.Save(fileName);
        Floor.RelationSave(fileName);

        // Fossils are renumbered first: displays store their indices.
        Fossil.RelationSave(fileName);
        _display1.RelationSave(fileName);
        _display2.RelationSave(fileName);
        CleanerList.ForEach(cleaner => cleaner.RelationSave());
    }

    public void LoadAfter() => UpdateCleanerRelease(false);

    public void Upgrade1_1_0()
    {
        foreach (var display in _display1.List.Where(display => display.Id < 100))
        {
            display.Id += 100;
            display.RelationOwnTarget();
        }
        Fossil.List.ForEach(own => own.Target.Upgrade1_1_0());
        UpdateCleanerRelease(false);
    }

    /// <summary>
    /// The displays let go of all they hold, because the load replaces the fossil records and the custom displays.
    /// </summary>
    private void PrepareLoad()
    {
        MuseumMaster.SetData(this, Level.Value);
        Floor.List.ForEach(room => ClearLayout(room.Id));
    }

    private void MigrateMoney()
    {
        if (GetFloor(RoomId.ID_1) is { GoldListStr.Value: "" } entrance)
            entrance.GoldListStr.Value = _goldListStr.Value;
    }
}
