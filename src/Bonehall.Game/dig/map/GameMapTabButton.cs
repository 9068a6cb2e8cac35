namespace Bonehall.Game;

/// <summary>The map's tab for one stand type. Its page is the mark that it wears while it is in front.</summary>
public sealed class GameMapTabButton : GameTabButton
{
    public StandType Type { get; private set; } = StandType.TYPE_2;

    public static GameMapTabButton Build(Node bar, StandType type, float x) =>
        Templates.Build<GameMapTabButton>($"type{(int)type}", bar, (tab, root) =>
        {
            (tab.Type, root.LocalX) = (type, x);
            var mark = root.Group("mark", at: (0, 17)).Raised(1);
            tab.BuildTab(width: 48, $"world_map_dig_point{(int)type}_small", $"map_size_{(int)type}", mark.Add<GameTabContent>());
            mark.Picture("map_tab_mark");
        });

    public override void RunFront(bool isAnim)
    {
        if (State != TabButtonState.FRONT)
            base.RunFront(isAnim);
    }

    public override void RunBack(bool isAnim)
    {
        if (State != TabButtonState.BACK)
            base.RunBack(isAnim);
    }
}
