namespace Bonehall.Game;

/// <summary>The displays of the custom layouts, loaded and saved in the order of their ids.</summary>
public sealed class CustomDisplayControlData : ControlData<DisplayData>
{
    private CustomDisplayControlData(int id, Data parent, string prefix2) : base(id) => InitRelation(parent, prefix2);

    public static new CustomDisplayControlData CreateRelation(int id, Data parent, string prefix2) => new(id, parent, prefix2);

    public void SortId() => List.Sort((a, b) => a.Id - b.Id);

    protected override void LoadInner(string fileName)
    {
        SortId();
        base.LoadInner(fileName);
    }

    protected override void SaveInner(string fileName)
    {
        SortId();
        base.SaveInner(fileName);
    }
}
