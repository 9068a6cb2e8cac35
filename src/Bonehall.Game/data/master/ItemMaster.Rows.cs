namespace Bonehall.Game;

public static partial class ItemMaster
{
    /// <summary>Binds a level row to one of the player's items. The oil needs a tool's row.</summary>
    public static void SetLevelPart(ItemId itemId, GameLevelPart part)
    {
        if (itemId == ItemId.OIL)
        {
            if (part is GameLevelToolPart toolPart)
                SetLevelPart(itemId, toolPart);
        }
        else if (DataManager.Instance.Player.GetItem((int)itemId) is { } record)
        {
            part.Init(record, item => item.Value);
            part.LevelValue?.FormatValueString =
                itemId switch { ItemId.LIGHT => "+{0}%", ItemId.CONTAINER => "×{0}", _ => "{0}" };
        }
    }

    /// <summary>The oil's row shows the heavy machine, whose record goes up a level whenever the oil does.</summary>
    public static void SetLevelPart(ItemId itemId, GameLevelToolPart toolPart)
    {
        if (itemId != ItemId.OIL)
            return;
        var oil = DataManager.Instance.Player.GetItem(itemId);
        var machine = ToolData.Create(ToolId.MACHINE_1, oil.Level.Value);
        toolPart.Init(oil, machine, () => 0, () => 0);
        toolPart.OnUpdate = _ => machine.Levelup();
        toolPart.ShowDamagesOf(machine);
    }
}
