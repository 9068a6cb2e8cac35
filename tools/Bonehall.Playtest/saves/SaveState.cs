namespace Bonehall.Playtest;

/// <summary>The records as lines of text, for telling whether a save came back as it was.</summary>
public static class SaveState
{
    /// <summary>The live records as the game sees them, followed by every entry that they would store.</summary>
    public static List<string> Describe(DataManager data)
    {
        data.Save(DataType.CLOUD);
        var museum = data.Museum.Current;
        return
        [
            .. museum.GetAllDisplayList().Select(d =>
                $"{d.Id} {d.StandStatus} {d.Direction} {d.ColorId} {d.Own?.Target.Id} {d.GetCharge()} {d.Stand1PartList.Count}"),
            .. museum.Fossil.List.Select(own => $"{Describe(own.Target)} {own.Info.Type}"),
            .. data.Collection.List.Select(entry => $"{Describe(entry.Target)} {string.Join(' ', entry.PieceTargetIdList)}"),
            .. museum.Floor.List.Select(room =>
                $"{room.LayoutEntity.GetDataString()} {room.ColorId} {room.GoldListStr.Value} {room.Cleaner.Level}"),
            .. data.CloudList.Where(entry => entry.Key != "version")
                .Select(entry => $"{EncPlayerPrefs.Enc.DecryptString(entry.Key)} {EncPlayerPrefs.Enc.DecryptString(entry.Value)}")
                .Where(entry => !entry.Contains("_IsEnd ") && !entry.Contains("_LastTime ")), // a load restarts the timers
        ];
    }

    private static string Describe(FossilData fossil) =>
        $"{fossil.Id} {fossil.EquipedDispId} {fossil.OwnPercent} {fossil.IsFavorite.Value} "
        + string.Concat(fossil.PartList.Select(part => part.IsOwn ? $"[{part.EquipedStand1DispId}]" : "-"));
}
