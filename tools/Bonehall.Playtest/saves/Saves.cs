namespace Bonehall.Playtest;

/// <summary>Prepared saves from four points of a play-through. None of them opens with a prompt.</summary>
public static class Saves
{
    /// <summary>The tutorial is just done: the first fossil is complete on the only stand.</summary>
    public static readonly SavePreset Early = () => SaveBuilder.Write(save =>
    {
        save.Fill(save.Museum.GetDisplay(DisplayId.ID_101)!);
        save.Data.GoldAmount.Add(1000);
    });

    /// <summary>
    /// The two lowest floors are built. Their fossils are complete, except in room 6: stand 603 holds half of one, 604 one that
    /// lacks its last part, and 605 is empty. Achievement rewards are waiting.
    /// </summary>
    public static readonly SavePreset Mid = () => SaveBuilder.Write(save =>
    {
        foreach (var display in save.MakeStands(lastRoomId: 6).Where(display => display.Id != 605))
            save.Fill(display, parts => display.Id switch { 603 => parts / 2, 604 => parts - 1, _ => parts });
        save.FindFragments();
        save.Equip(level: 25, toolLevel: 12, itemLevel: 1, ToolId.TOOL_201);
        save.HireCleaners(count: 2, level: 1);
        save.Stock(gold: 250_000, gems: 200, items: 3, visitors: 4000);
    });

    /// <summary>Everything is built, complete and at its top level, and the ending has been seen.</summary>
    public static readonly SavePreset Full = () => SaveBuilder.Write(save =>
    {
        Finish(save, FossilMaster.Ids);
        save.Data.Game.EndingId.Value = 2;
    });

    /// <summary>One part short of the ending: the hundredth fossil stands on display 701 without its last part.</summary>
    public static readonly SavePreset Ending = () => SaveBuilder.Write(save =>
    {
        Finish(save, FossilMaster.Ids.Except([(int)FossilId.ID_1505, (int)FossilId.ID_2406]));
        save.Museum.GetDisplay(DisplayId.ID_701)!.Own = save.Dig((int)FossilId.ID_1505, parts => parts - 1);
    });

    public static IReadOnlyDictionary<string, SavePreset> ByName { get; } = new Dictionary<string, SavePreset>
    {
        ["early"] = Early,
        ["mid"] = Mid,
        ["full"] = Full,
        ["ending"] = Ending,
    };

    private static void Finish(SaveBuilder save, IEnumerable<int> fossilIds)
    {
        foreach (var display in save.MakeStands(MuseumControlData.RoomCnt))
            save.Fill(display);
        foreach (int fossilId in fossilIds.Where(id => save.Museum.Fossil.GetByTargetId(id) == null))
            save.Dig(fossilId);
        save.FindFragments();
        save.Equip(DataManager.PlayerLvMax, DataManager.ToolLvMax, DataManager.ITEM_LV_MAX_1,
            ToolId.TOOL_201, ToolId.TOOL_202, ToolId.TOOL_301, ToolId.TOOL_401, ToolId.TOOL_501);
        save.HireCleaners(MuseumControlData.RoomCnt, CleanerData.LV_MAX);
        save.Stock(gold: 3_000_000, gems: 1000, items: 20, visitors: 200_000);
        save.Data.Achievement.SyncScore();
        save.Data.Achievement.ReceivedLevelupAll(out _, out _);
    }
}
