namespace Bonehall.Game;

/// <summary>
/// The tables of the museum building: its levels, its map, the rooms' walk grids and partitions, and the light colours.
/// </summary>
public static partial class MuseumMaster
{
    public const int FLOOR_TILE_SETTING_X = 3;
    public const int LIGHT_COLOR_ID_MIN = 0;
    public const int LIGHT_COLOR_ID_MAX = 8;
    public const int LIGHT_COLOR_ID_DEF = 1;
    public const int LIGHT_COLOR_ID_OFF = 0;

    private const int VisitorPercentPerLevel = 10;

    private static readonly Color[] LightColors =
    [
        new(1, 1, 1, 0),
        new(0.6698f, 0.5287f, 0.2559f, 0.945f),
        new(0.6886f, 0.3036f, 0.2436f, 0.71f),
        new(0.6886f, 0.341f, 0.6274f, 0.71f),
        new(0.3021f, 0.3474f, 0.6886f, 0.71f),
        new(0.218f, 0.571f, 0.6698f, 0.71f),
        new(0.2054f, 0.5377f, 0.2989f, 0.71f),
        new(0.6415f, 0.4097f, 0.2027f, 0.71f),
        new(0.4992f, 0.6415f, 0.2995f, 0.71f),
    ];

    public static void SetData(MuseumData dt, int level)
    {
        dt.VisitorNum.Percent = level * VisitorPercentPerLevel;
        dt.TargetAmount = AmountEntity.CreateGold(LevelMaster.GetGold(level));
    }

    public static Color GetLightColor(int colorId) =>
        LightColors[colorId is >= LIGHT_COLOR_ID_MIN and <= LIGHT_COLOR_ID_MAX ? colorId : LIGHT_COLOR_ID_DEF];

    /// <summary>The building from the top down: room ids, 0 for the stairs between floors and -1 where there is no way.</summary>
    public static int[] GetFloorTileSettingArr() =>
    [
        15, 13, 14,
        -1, 0, -1,
        12, 10, 11,
        -1, 0, -1,
        9, 7, 8,
        -1, 0, -1,
        6, 4, 5,
        -1, 0, -1,
        3, 1, 2,
        -1, 0, -1,
        103, 101, 102,
    ];
}
