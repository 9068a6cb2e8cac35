/*
 * Shows a level and its cap as one centred line, optionally with a lock and a gauge. The two Build
 * methods create the texts through BuildLine, and UpdateView fills and places them from the left,
 * since the width depends on the digits.
 */
namespace Bonehall.Game;

/// <summary>A level with its cap, in dark digits for a pale ground.</summary>
public sealed class GameLevelInfo : ObjectBase
{
    /// <summary>
    /// The second colour applies once the level has reached the cap.
    /// </summary>
    public static readonly Color CLR_LV_STD = new(0.2078f, 0.1803f, 0.1686f), CLR_LV_MAX = new(0.8784f, 0.4274f, 0.2196f);

    private const float MaxGap = 3;

    private Node _line = null!;
    /// <summary>
    /// Room that "Lv" takes to the left of the digits; it stays 0 on a tag, which has no such text.
    /// </summary>
    private float _leadWidth;
    private ObjectRenderer? _lockRdr;
    private GameGauge? _meter;

    public WorldText LevelText { get; private set; } = null!;

    public WorldText LevelMaxText { get; private set; } = null!;

    /// <summary>"Lv 12 /20", centred.</summary>
    public static GameLevelInfo Build(Node parent, Xy at) => Templates.Build<GameLevelInfo>("level_info", parent, (info, root) =>
    {
        info.BuildLine(root, at, FontAtlas.ScorePlain);
        info._leadWidth = 12;
        info._line.Text("Lv", at: (-info._leadWidth, -1), Align.Left, FontAtlas.ScoreMini, Hue.Bone1);
    });

    /// <summary>Small digits on a tag of their own, for the foot of a portrait.</summary>
    public static GameLevelInfo BuildTag(Node parent, Xy at, bool hasLock) =>
        Templates.Build<GameLevelInfo>("level_info", parent, (info, root) =>
        {
            root.Panel("ui_level_tag", (30, 9));
            info.BuildLine(root, at, FontAtlas.ScoreMini);
            if (hasLock)
                info._lockRdr = root.Picture("icon_lock", at: (10, 9)).AsObject();
        });

    public GameLevelInfo WithMeter(GameGauge meter)
    {
        _meter = meter;
        return this;
    }

    public void UpdateView(int lv, int lvMax)
    {
        (LevelText.Text, LevelText.Color) = ($"{lv}", lv < lvMax ? CLR_LV_STD : CLR_LV_MAX);
        // Needs the new level text in place, because the cap starts 3 units after its right edge.
        LevelMaxText.Node.LocalX = LevelText.LocalBounds.XMax + MaxGap;
        LevelMaxText.Text = $"/{lvMax}";
        // Centres the line around its lead. With a lead of 12 and a right edge of 30 the shift is
        // (12 - 30) / 2 = -9, so the line runs from -21 to 21. Rounding keeps the digits on whole
        // units.
        _line.LocalX = MathF.Round((_leadWidth - LevelMaxText.LocalBounds.XMax) / 2);
        _lockRdr?.SetVisible(lv <= 0, false);
        // The maximum goes in first, so the new value is measured against the right cap.
        _meter?.ValueMax = lvMax;
        _meter?.UpdateValue(lv, false);
    }

    private void BuildLine(Node root, Xy at, FontAtlas font)
    {
        root.LocalPosition = at;
        _line = root.Group("line");
        LevelText = _line.Text("", at: (0, 0), Align.Left, font, name: "level");
        LevelMaxText = _line.Text("", at: (0, font == FontAtlas.ScoreMini ? 0 : -1), Align.Left, FontAtlas.ScoreMini, Hue.Bone1,
            name: "cap");
    }
}
