namespace Bonehall.Playtest;

/// <summary>Brings a new game's records to a later state of play, as a player's actions would but free of charge.</summary>
public sealed class SaveBuilder
{
    private const int TutorialDone = 8;
    private const int PartsPerDig = 2;
    private const int StaminaPerDig = 10;

    public DataManager Data { get; } = DataManager.Instance;

    public MuseumData Museum => Data.Museum.Current;

    /// <summary>Starts from a new game whose tutorial is over, lets <paramref name="play"/> change it, and saves.</summary>
    public static void Write(Action<SaveBuilder> play)
    {
        var save = new SaveBuilder();
        var data = save.Data;
        data.Load();
        if (data.IsPrefsSave)
            throw new PlaytestException("The folder holds a save already.");
        data.Game.TutorialId.Value = TutorialDone;
        data.Upgrade1_2_0();
        data.Upgrade1_4_0Update();

        play(save);
        if (save.Museum.IsItemRelease)
        {
            data.Game.UpdateLoginDate(Clock.UtcNow);
            data.Game.IsVer1_4_0_First.Value = data.Game.IsRated.Value = data.Game.IsCloudSaveGuide.Value = true;
        }
        data.Achievement.SyncScore();
        data.SaveEnable = true;
        data.Save();
    }

    /// <summary>Makes every stand up to and including a room's, and returns them.</summary>
    public List<DisplayData> MakeStands(int lastRoomId)
    {
        var displays = Museum.GetAllDisplayList().Where(display => display.RoomId <= lastRoomId).ToList();
        displays.ForEach(display => display.MakeStand());
        Museum.UpdateCleanerRelease(false);
        Data.SyncData();
        return displays;
    }

    /// <summary>Digs the fossil that a stand releases, or else another that fits it, and mounts it there.</summary>
    public void Fill(DisplayData display, Func<int, int>? partsFound = null)
    {
        var masters = FossilMaster.Ids.Where(id => FossilMaster.GetStandType(id) == display.StandType)
            .Select(id => FossilMaster.Load(id)!).ToList();
        var master = masters.Find(m => m.ReleaseType == MapPointReleaseType.DISPLAY && (int)m.ReleaseDispId == display.Id)
            ?? masters.First(m => m.ReleaseType != MapPointReleaseType.DISPLAY && Museum.Fossil.GetByTargetId(m.Id) == null);
        var own = display.Own = Dig(master.Id, partsFound);
        if (display.StandType != StandType.TYPE_1)
            return;
        foreach (var part in own.Target.PartList.Where(part => part.IsOwn).Take(DisplayData.STAND1_PART_LIST_MAX))
            display.AddStand1Part(own, part);
    }

    /// <summary>Finds a fossil's first parts: as many as <paramref name="partsFound"/> makes of its part count, or all.</summary>
    public OwnData<FossilData> Dig(int fossilId, Func<int, int>? partsFound = null)
    {
        var own = Museum.Fossil.List.Find(owned => owned.Target.Id == fossilId) ?? Museum.AddFossil(fossilId);
        var fossil = own.Target;
        int digs = 0;
        foreach (var found in fossil.PartList.Take(partsFound?.Invoke(fossil.PartList.Count) ?? int.MaxValue).Chunk(PartsPerDig))
        {
            foreach (var part in found)
                fossil.AddPartCnt(part.Id);
            fossil.AddPlayCnt(StaminaPerDig);
            digs++;
        }
        if (fossil.IsComplete)
            fossil.AddCompCnt();
        fossil.Info.Type = InformationType.NONE;
        Data.Achievement.GetById(AchievementId.ID_1002).AddScore(digs);
        return own;
    }

    /// <summary>Finds all the fragments that the complete fossils can yield.</summary>
    public void FindFragments()
    {
        foreach (var entry in Data.Collection.List)
        {
            foreach (int digFossilId in entry.PieceDetailEtList.Select(detail => (int)detail.DigFossilId))
            {
                while (Data.Collection.GetById(digFossilId) is { Target.IsComplete: true } && entry.CanAppearPiece(digFossilId))
                    entry.AddPieceCnt(digFossilId);
            }
        }
    }

    /// <summary>Sets the levels of the museum and the player, of the tools and of the items.</summary>
    public void Equip(int level, int toolLevel, int itemLevel, params ToolId[] boughtTools)
    {
        foreach (var tool in boughtTools)
            Data.Tool.Add((int)tool);
        SetLevel(Museum, level);
        SetLevel(Data.Player, level);
        Data.Tool.List.ForEach(tool => SetLevel(tool.Target, toolLevel));
        foreach (var item in Data.Player.ItemList)
            SetLevel(item, itemLevel);
    }

    public void HireCleaners(int count, int level)
    {
        foreach (var cleaner in Museum.CleanerList.Take(count))
            SetLevel(cleaner, level);
    }

    public void Stock(long gold, long gems, long items, int visitors)
    {
        Data.GoldAmount.Add(gold);
        Data.GemAmount.Add(gems);
        foreach (var item in Data.Player.ItemList)
            item.Number.Add(items);
        Museum.AddVisitor(visitors);
    }

    // Whatever follows from a level is worked out when the save is loaded.
    private static void SetLevel(LevelData record, int level) =>
        (record.Level.Value, record.Info.Type) = (level, InformationType.NONE);
}
