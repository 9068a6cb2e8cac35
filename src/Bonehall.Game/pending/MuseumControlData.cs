/*
 * Makes the museum's record control under the name "museum" with id 1, and keeps one MuseumData in
 * Current for its lifetime. The relation methods of that data neither read nor write anything.
 */
namespace Bonehall.Game;

// PENDING(records): delete this file.
public sealed class MuseumControlData() : ControlData<MuseumData>(1)
{
    public MuseumData Current { get; } = new();

    public static MuseumControlData Create()
    {
        var museums = new MuseumControlData();
        museums.InitData("museum", Constants.DATA_PASS, 1);
        return museums;
    }

    public void Upgrade1_1_0() { }
}

public sealed class MuseumData() : LevelData(0), IRelationSave
{
    public OwnControlData<ToolData> Fossil { get; } = new(1);
    /// <summary>
    /// Starts on floor 1 with an empty list, so a search for floor 1 in the list finds no entry.
    /// </summary>
    public (List<(bool IsComplete, int Id)> List, int Id) Floor { get; } = ([], 1);
    public List<LevelData> CleanerList { get; } = [];
    public LongValue VistorCnt { get; } = LongValue.Create(0);
    public bool IsFloor1Release => false;
    public bool IsFloor2Release => false;
    public bool IsFloor3Release => false;
    public bool IsFloor4Release => false;
    public void RelationLoad(string fileName) { }
    public void RelationLoad(ILegacyReader reader) { }
    public void RelationSave(string fileName) { }
}
