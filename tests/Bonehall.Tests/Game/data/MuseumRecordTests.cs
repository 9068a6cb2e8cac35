/*
 * Follows a museum's records through creation, saving, migration, selling, money, cleaners and
 * layouts. Most tests change the current museum, save, and call Records again to read back what
 * was stored, while the selling test works through the scene. The layout and walk grid tests at
 * the end check tables and text conversion and need no saved museum of their own.
 */
namespace Bonehall.Tests;

public sealed class MuseumRecordTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up at each use, so it follows the manager that a reload puts in place; a room or
    /// display kept in a local still belongs to the older one.
    /// </summary>
    private static MuseumData Museum => DataManager.Instance.Museum.Current;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewMuseumStoresItsFirstStandUnderTheNewIds()
    {
        _game.Records();
        var first = Assert.Single(Museum.GetAllDisplayList(), display => display.IsRelease);
        Assert.Equal((101, 101, 1201, DisplayDirection.LEFT),
            (first.Id, first.Own!.Target.EquipedDispId, first.Own.Target.Id, first.Direction));
        Assert.Equal((DisplayDirection.RIGHT, 6000),
            (Museum.GetDisplay(202)!.Direction, Museum.GetDisplay(202)!.StandAmount.Amount));
        Assert.Equal((true, false, false, 5),
            (Museum.IsFloor0Release, Museum.IsFloor1Release, Museum.IsFloorB1Release,
                Museum.GetFossilLengthMax(StandType.TYPE_2)));

        // Part 2 is the second entry of the stored list, hence the text beginning 0,1,0 below.
        // Displays are stored under their own id, 101, but fossils under their index in the list,
        // 0.
        first.Own.Target.AddPartCnt(2);
        DataManager.Instance.Save();
        Assert.Equal("1", EncPlayerPrefs.GetString("museum_1_list_1_disp_1_list_101_StandStatus"));
        Assert.Equal("1", EncPlayerPrefs.GetString("museum_1_list_1_floor_1_list_4_ColorId"));
        Assert.Equal("1", EncPlayerPrefs.GetString("museum_1_list_1_cleaner_15_IsOn"));
        Assert.StartsWith("0,1,0", EncPlayerPrefs.GetString("museum_1_list_1_fossil_1_list_0_PartList"));
        Assert.Equal("1201", EncPlayerPrefs.GetString("cll_1_list_0_TargetId"));
    }

    [Fact]
    public void TheStartingFossilStaysSoldAndTheLastOneCannotBeSold()
    {
        _game.Prepare(() => SaveBuilder.Write(
            save => save.MakeStands(lastRoomId: 1).Take(2).ToList().ForEach(d => save.Fill(d))));
        // Two stands are filled, so the first fossil may be sold; after the restart only 1202 on
        // stand 102 may be left.
        _game.Enter().OpenStand(101).Use("sell").Use("SellDialog/ok", 3);

        // Every museum is built with the starting fossil, and the load has to write over it.
        _game.Restart().OpenStand(102);
        Assert.Equal(1202, Assert.Single(Museum.Fossil.List).Target.Id);
        Assert.Equal((null, Museum.Fossil.List[0]), (Museum.GetDisplay(101)!.Own, Museum.GetDisplay(102)!.Own));
        // The button stays visible for the last fossil, but a click on it must not open the
        // dialog.
        Assert.True(_game.Shows("sell"));
        Assert.False(_game.ClickAt(_game.Find("sell").Position).Wait(1).Shows("SellDialog"));
    }

    [Fact]
    public void AMuseumFromTheFirstReleaseIsMigrated()
    {
        // The old numbering has to be translated: fossil 131 becomes 1301 and stand 5 becomes 105.
        // The colour moves from the fossil to its display, and OwnId 0 points at the first entry
        // of the fossil list.
        byte[] legacy = """
            {
              "museum_1_list_1_GoldListStr": "7,1,2,0,0",
              "museum_1_list_1_fossil_1_ListCnt": 1, "museum_1_list_1_fossil_1_list_0_TargetId": 131,
              "museum_1_list_1_fossil_1_list_0_ColorId": 4, "museum_1_list_1_fossil_1_list_0_PartList": "0,1",
              "museum_1_list_1_disp_1_list_5_OwnId": 0, "museum_1_list_1_disp_1_list_5_StandStatus": 1
            }
            """u8.ToArray();
        string folder = Directory.CreateDirectory(Path.Combine(_game.Folder, "0")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "museum_1.dat"),
            LegacyFolder.Obfuscate(legacy, _game.Settings.LegacyFilePassword));
        // Saving and loading once more makes the checks below read the migrated values from the
        // new store and not from the memory of the migrating load.
        _game.Records().Save();
        _game.Records();

        var display = Museum.GetDisplay(105)!;
        Assert.Equal((1301, 1, 4), (display.Own!.Target.Id, display.Own.Target.PartCntIdentity, display.ColorId.Value));
        Assert.Equal(7, Assert.Single(Museum.GetFloor(1)!.GetMoneyEtList()).Amount);
    }

    [Fact]
    public void MoneyOutlastsSavesWithoutAViewAndTheSaveAfterASnapshot()
    {
        var data = _game.Records();
        // A save asks this source for the money lying in the room. After a reload no source is
        // set, and the second save must then keep the stored list instead of emptying it.
        Museum.GetFloor(1)!.MoneySource = () =>
            [MoneyEntity.Create(350, new(-41.7f, 118.2f), 402, MoneyType.MONEY_BAG),
                MoneyEntity.Create(5, new(12, -30), 0, MoneyType.GEM)];
        data.Save();
        _game.Records().Save();
        data = _game.Records();
        var room = Museum.GetFloor(1)!;
        // Entries are joined by slashes, each with amount, x, y, id and type. Coordinates are cut
        // towards zero: -41.7 becomes -41, where rounding down would give -42.
        Assert.Equal("350,-41,118,402,1/5,12,-30,0,5", room.GoldListStr.Value);
        Assert.Equal(MoneyEntity.Create(350, new(-41, 118), 402, MoneyType.MONEY_BAG), room.GetMoneyEtList()[0]);
        // An entry with four of the five fields and the empty ones after it are dropped without an
        // error.
        Assert.Empty(MoneyEntity.ParseList("350,-41,118,402//"));

        data.Save(DataType.CLOUD);
        // The source now reports an empty floor, but the first save after a load must still write
        // the two loaded entries. Only the save after that takes the source's answer.
        room.MoneySource = () => [];
        data.Load(DataType.CLOUD);
        data.Save();
        Assert.Equal(2, room.GetMoneyEtList().Count);
        data.Save();
        Assert.Empty(room.GetMoneyEtList());
    }

    [Fact]
    public void ACleanerCanBeHiredOnceTheRoomIsComplete()
    {
        _game.Records().GoldAmount.Add(100_000);
        var cleaner = Museum.GetCleaner(4)!;
        Assert.False(cleaner.Levelup());

        // The first Levelup was refused despite enough gold, because the room was incomplete.
        // Making the stand is not enough for the badge: UpdateCleanerRelease has to run before the
        // cleaner is offered as NEW.
        Museum.GetDisplay(405)!.MakeStand();
        Museum.UpdateCleanerRelease(true);
        Assert.Equal(InformationType.NEW, Museum.GetCleanerInfoType());
        Assert.True(cleaner.Levelup() && cleaner.Levelup());
        // Only the two levels are charged, 80,000 together, which leaves 20,000.
        Assert.Equal(100_000 - 50_000 - 30_000, DataManager.Instance.GoldAmount.Amount);
    }

    [Fact]
    public void RemovingTheFirstStandOfARowKeepsWhatIsOnTheSecond()
    {
        _game.Prepare(Saves.Mid);
        _game.Records();
        // The records are held before the layout changes, because the stands of the room get new
        // ids, 211 to 216, and could not be found under the old ones.
        var (parts, removed, survivor) = (Museum.GetDisplay(202)!, Museum.GetDisplay(204)!.Own!, Museum.GetDisplay(203)!.Own!);
        Museum.GetDisplay(203)!.ColorId.Value = 7;
        var layout = Museum.GetFloor(2)!.LayoutEntity.Clone();
        // The edit is made on a clone that first takes over which fossil stands where; without
        // that SetLayoutEntity could not carry the survivor to its new stand.
        layout.SyncOwnId();
        layout.IsDefault = false;

        // Row 1 holds stand 204 first and 203 second. Removing the first moves 203 up to become
        // displays[1] with its fossil and colour 7, and the added stand follows as displays[2],
        // empty.
        layout.List[1].Remove1().Add2(0, StandType.TYPE_2, StandPositionType.LEFT);
        Museum.SetLayoutEntity(layout);

        var displays = Museum.GetFloor(2)!.DisplayList;
        Assert.Equal([211, 212, 213, 214, 215, 216], displays.Select(display => display.Id));
        Assert.Equal((survivor, 7, DisplayDirection.RIGHT), (displays[1].Own, displays[1].ColorId.Value, displays[1].Direction));
        Assert.Null(displays[2].Own);
        Assert.False(removed.Target.IsEquip);
        Assert.Equal((StandStatus.COMPLETE, StandStatus.MADE), (displays[3].StandStatus, parts.StandStatus));
    }

    [Theory]
    [InlineData("1_3_1_0/2_2_2_0,3_2_3_2/4_4_1_0", "0,-84,RIGHT 54,0,LEFT -54,0,LEFT 0,90,RIGHT")]
    [InlineData("1_4_1_0/2_3_1_0/3_3_3_0/4_4_1_0", "0,-138,RIGHT 0,-48,LEFT -42,36,RIGHT 0,126,LEFT")]
    [InlineData("1_4_1_0/2_1_1_0/3_4_1_0/4_4_2_0", "0,-138,RIGHT 0,-52,RIGHT 0,34,LEFT 18,126,LEFT")]
    [InlineData("1_5_1_0", "0,0,LEFT")]
    public void ALayoutTextPlacesAndTurnsItsStands(string text, string places)
    {
        // Slashes part the rows, which run along y, and commas the stands within a row. The third
        // number of a stand sets its side: 1 puts it at x 0, 2 at a positive x and 3 at a negative
        // one. In the first case 2_2_2_0 lands at 54 and 3_2_3_2 at -54.
        var layout = LayoutCreateEntity.Create(2, false);
        layout.SetDataString(text);
        layout.UpdateNumber();
        layout.UpdateDirection();

        Assert.Equal(places,
            string.Join(' ', layout.FilledSlots
                .Select(slot => $"{slot.LocalPosition.X},{slot.LocalPosition.Y},{slot.Direction}")));
        // Numbering and turning the stands must not alter the text, or a layout would change just
        // by being loaded and saved.
        Assert.Equal(text, layout.GetDataString());
    }

    [Fact]
    public void TheDefaultLayoutsPlaceEveryStandOnce() => Assert.Equal(
        DisplayMaster.Stands.Select(stand => stand.Id),
        Enumerable.Range(1, 15).SelectMany(room => DisplayLayoutMaster.GetDefaultEntity(room).FilledSlots)
            .Select(slot => slot.DispId).Order());

    [Theory]
    [InlineData(1, "0:939 1:1198 6:1 8:3 9:3")]
    [InlineData(101, "0:882 1:1254 6:1 7:1 8:3 9:3")]
    [InlineData(14, "0:1291 1:850 9:3")]
    [InlineData(15, "0:1291 1:850 8:3")]
    public void WalkGridsHoldTheirCells(int roomId, string counts) => Assert.Equal(
        counts,
        string.Join(' ', MuseumMaster.GetTileSettingArr(roomId)!.Order().CountBy(code => code)
            .Select(count => $"{count.Key}:{count.Value}")));
}
