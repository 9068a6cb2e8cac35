/*
 * Shows a tool's strike as a blinking diagram with three strengths, either in a tool's own row or
 * in the row of a record that feeds a machine. Bind or Init supplies the record and the tool, and
 * the two part functions give the strength for an index from 0 to 2. UpdateView draws everything
 * and restarts the blink, and RunLevelup animates the three figures after the base class has made
 * the purchase. Neither builder calls BuildValue, so the figures here stand in for LevelValue.
 */
namespace Bonehall.Game;

/// <summary>A tool's row: its icon, a blinking diagram of its strike, and the three strengths in that diagram.</summary>
public class GameLevelToolPart : GameLevelPart
{
    public const float Height = 36, Pitch = 38;

    private const int FigureCount = 3;
    private const float ShownSeconds = 2.5f, DimSeconds = 0.5f, DimAlpha = 0.15f, ZeroAlpha = 0.3f;

    protected ToolData toolDt = null!;

    private readonly List<GameLevelValue> _levelValueList = [];
    private SpriteRenderer _patternRdr = null!, _dmgRdr = null!;
    /// <summary>
    /// This and the light are made by BuildTool, so both stay null in a machine row.
    /// </summary>
    private SpriteRenderer? _iconRdr;
    private GameLight? _eff;
    /// <summary>
    /// The turn that the next blink will use, from 0 to 3.
    /// </summary>
    private int _ptnTag;
    private Tween? _ptnTw;

    public Func<int, int> OnGetValuePart { get; set; } = _ => 0;

    public Func<int, int> OnGetNextValuePart { get; set; } = _ => 0;

    public static GameLevelToolPart Build(Node parent, string name, float y) =>
        BuildRow<GameLevelToolPart>(parent, name, y, Height, (row, root) =>
        {
            row.BuildTool(root, iconY: 3);
            row._lvInfo = GameLevelInfo.BuildTag(root, at: (-83, -11.5f), hasLock: false);
            row.BuildPrice(root, y: 0.5f, hasOffer: true);
        });

    /// <summary>The row of the oil, which shows the strike of the machine that it feeds.</summary>
    public static GameLevelToolPart BuildMachine(Node parent) =>
        BuildRow<GameLevelToolPart>(parent, "machine_level", y: 0, height: 40, (row, root) =>
        {
            row.BuildItemLevel(root);
            row.BuildStrike(root, x: -32);
            row.BuildPrice(root, y: 0.5f, hasOffer: false);
        });

    /// <summary>
    /// The record that is sold and the tool that is drawn may differ; UpdateView needs both.
    /// </summary>
    public bool Init(LevelData dt, ToolData tool, Func<int> onGetValue, Func<int> onGetNextValue)
    {
        toolDt = tool;
        if (!Init(dt, onGetValue, onGetNextValue))
            return false;
        _eff?.Hide(false);
        return true;
    }

    /// <summary>Binds the row, also a bound one, to a tool whose own level it sells.</summary>
    public void Bind(ToolData tool)
    {
        // Lets Init run again on a row that is already bound; the base Init then drops the old
        // purse handlers.
        ClearInit();
        Init(tool, tool, () => tool.Level.Value, () => (tool.Next ?? tool).Level.Value);
        ShowDamagesOf(tool);
    }

    public void ShowDamagesOf(ToolData tool)
    {
        // The formulas run below zero for a tool that is still in the shop.
        OnGetValuePart = idx => Math.Max(tool.ImgPatternDamageList[idx], 0);
        // At the cap this falls back to the tool itself, so next equals now. Values below 1 are
        // not clamped here, because UpdateView hides them.
        OnGetNextValuePart = idx => (tool.Next ?? tool).ImgPatternDamageList[idx];
    }

    public override void Hide(bool isAnim)
    {
        _ptnTw?.Kill();
        base.Hide(isAnim);
    }

    public override void UpdateView(bool isAnim)
    {
        if (_isRunLvup)
            return;
        base.UpdateView(false);
        _iconRdr?.Sprite = Assets.Sprite($"game_level_tool_{ToolMaster.GetToolId(toolDt.Id)}_{toolDt.IconId:00}");
        _eff?.SetVisible(toolDt.IconId > 1, false);
        _patternRdr.Sprite = Assets.Sprite($"tool_pattern_{toolDt.Id}_{toolDt.ImgPattern}");
        _ptnTw?.Kill();
        // Full strength for 2.5 seconds, then faint for 0.5, which makes a cycle of 3 seconds.
        _ptnTw = Tween.Sequence().Call(() => UpdatePattern(true)).Wait(ShownSeconds)
            .Call(() => UpdatePattern(false)).Wait(DimSeconds).Forever().OwnedBy(this);

        // Cleared before the early return, so a row bound again to a tool with fewer than three
        // strengths does not keep the old numbers.
        _levelValueList.ForEach(figure => figure.UpdateView(0, 0));
        if (toolDt.ImgPatternDamageList.Count < FigureCount)
            return;
        _dmgRdr.Sprite = Assets.Sprite("tool_pattern_unit_111");
        foreach (var (idx, figure) in _levelValueList.Index())
        {
            int value = OnGetValuePart(idx), next = OnGetNextValuePart(idx);
            figure.UpdateView(value, next);
            // A zero stays readable but faint, so the strengths that count stand out.
            figure.ValueText.Alpha = value == 0 ? ZeroAlpha : 1;
            figure.NextText.SetVisible(next >= 1, false);
        }
    }

    /// <summary>The charge scatters at random, which its diagram suggests by turning over at each blink.</summary>
    public void UpdatePattern(bool visible)
    {
        // Successive visible blinks use turns 0, 1, 2 and 3: no flip, flipped in x, flipped in y,
        // flipped in both. The dim phase, like the other tools, keeps turn 0.
        int turn = 0;
        if (visible && toolDt.Id == (int)ToolId.TOOL_501)
            (turn, _ptnTag) = (_ptnTag, (_ptnTag + 1) % 4);
        (_patternRdr.Alpha, _patternRdr.FlipX, _patternRdr.FlipY) = (visible ? 1 : DimAlpha, turn % 2 == 1, turn >= 2);
    }

    public override bool RunLevelup(bool isGemFromGold)
    {
        // Taken before the purchase, because the functions read the live record.
        int[] prev = Figures();
        if (!base.RunLevelup(isGemFromGold))
            return false;
        int[] now = Figures();
        foreach (var (idx, figure) in _levelValueList.Index())
        {
            figure.RunAnimNext(prev[idx], now[idx], () =>
            {
                // The first figure alone ends the level-up, so the row is not refreshed once per
                // figure.
                if (idx == 0)
                    EndLevelup();
                figure.RunFadeinNext();
            });
        }
        Tween.Delay(SettleSeconds, () =>
        {
            EndLevelup();
            // Comes after EndLevelup, whose UpdateView rewrites the figures with current and next
            // values; the step just bought is then put back.
            foreach (var (idx, figure) in _levelValueList.Index())
                figure.UpdateView(prev[idx], now[idx]);
        }).OwnedBy(this);
        return true;

        int[] Figures() => [.. Enumerable.Range(0, FigureCount).Select(OnGetValuePart)];
    }

    protected void BuildTool(Node root, float iconY)
    {
        var icon = root.Panel("ui_portrait", (32, 30), at: (-83, 1)).Node.Group("icon", at: (0, iconY));
        _eff = GameLight.Create(icon);
        (_eff.Node.LocalScale, _eff.FadeinAlpha) = (new(0.4f), 0.45f);
        _iconRdr = icon.Picture(null);
        BuildStrike(root, x: -46.5f);
    }

    private void BuildStrike(Node root, float x)
    {
        const float LinePitch = 9;
        _patternRdr = root.Picture(null, at: (x, 0.5f), name: "pattern");
        _dmgRdr = root.Picture(null, at: (x + 26, 0.5f), name: "legend");
        // Index 0 is the top line: for i = 0, 1, 2 the heights are 9.5, 0.5 and -8.5.
        for (int i = 0; i < FigureCount; i++)
            _levelValueList.Add(GameLevelValue.Build(root, at: (x + 32, 0.5f + (1 - i) * LinePitch), FontAtlas.ScoreMini));
    }
}
