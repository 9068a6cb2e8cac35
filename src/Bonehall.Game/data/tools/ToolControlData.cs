namespace Bonehall.Game;

/// <summary>The tools that the player owns. The pick is among them from the start, and none is ever taken away.</summary>
public sealed class ToolControlData : OwnControlData<ToolData>
{
    private ToolControlData(int id) : base(id)
    {
        OnCreateTarget = toolId => ToolData.Create(toolId, 1);
        Default = Add((int)ToolId.DEFAULT, false);
    }

    /// <summary>The first tool that is bought is cheaper.</summary>
    public bool IsSale => List.Count == 1;

    public static new ToolControlData Create(int id, string classId)
    {
        var tools = new ToolControlData(id);
        tools.InitData(classId, Constants.DATA_PASS, id);
        return tools;
    }

    /// <summary>Adds a tool at level 0 unless it is owned already. The list is renumbered either way.</summary>
    public OwnData<ToolData> Add(int toolId, bool isUpdateIdx = true) =>
        Add(GetById(toolId) ?? OwnData<ToolData>.Create(ToolData.Create(toolId, 0)), isUpdateIdx: true);

    public OwnData<ToolData> Add(OwnData<ToolData> dt, bool isUpdateIdx = true)
    {
        if (List.Contains(dt))
        {
            Changed(isUpdateIdx);
            return dt;
        }
        if (Default != null)
            dt.Target.Level.Max = Default.Target.Level.Max;
        base.Add(dt, isCollection: false, isUpdateIdx);
        return dt;
    }

    public OwnData<ToolData>? GetById(int toolId) =>
        List.Find(own => ToolMaster.GetToolId(own.Target.Id) == ToolMaster.GetToolId(toolId));

    public void SetLevelMax(int max) => List.ForEach(own => own.Target.Level.Max = max);

    public void SetInfoType(InformationType type) => List.ForEach(own => own.Info.Type = type);
}
