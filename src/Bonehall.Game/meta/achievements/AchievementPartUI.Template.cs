/*
 * Builds the visual pieces of one achievement row and keeps those that change later. The static
 * Build makes the row and hands over to the instance Build, which lays out the card, title, gauge,
 * score and receive button. Texts start empty and alternatives overlap; SyncShowScore and its
 * helpers fill them in and choose which are visible.
 */
namespace Bonehall.Game;

public sealed partial class AchievementPartUI
{
    private static readonly Color CLR_BG_STANDARD = new(0.588f, 0.494f, 0.376f, 0.3f);

    private WorldText _titleTxt = null!;
    private ScoreText _scoreTxt = null!, _rewardTxt = null!;
    private GameGauge _scoreGauge = null!;
    private WorldButton _receiveBtn = null!;
    private Label _receiveRdr = null!, _nextRdr = null!;
    private SpriteRenderer _goldUnitSpr = null!, _gemUnitSpr = null!;
    private ObjectRenderer _updateRdr = null!;

    public static AchievementPartUI Build(Node parent, AchievementId id) =>
        Templates.Build<AchievementPartUI>($"row{(int)id}", parent, (row, root) =>
        {
            // Set before the pieces are built, because the portrait is chosen by Id.
            row.Id = id;
            row.Build(root);
        });

    /// <summary>
    /// An id without its own line gets the clock, so a new achievement still has a picture.
    /// </summary>
    private static string IconOf(AchievementId id) => id switch
    {
        AchievementId.ID_1001 => "icon_skull",
        AchievementId.ID_1002 => "icon_pick",
        AchievementId.ID_1003 => "icon_hammer",
        AchievementId.ID_1101 => "icon_crown",
        AchievementId.ID_1102 => "icon_rubble",
        AchievementId.ID_2001 => "icon_museum",
        AchievementId.ID_2002 => "icon_cleaner",
        AchievementId.ID_2003 => "icon_visitors",
        AchievementId.ID_2101 => "icon_hand",
        AchievementId.ID_2102 => "icon_bag",
        AchievementId.ID_3001 => "icon_coins",
        _ => "icon_clock",
    };

    private void Build(Node root)
    {
        root.Panel("ui_card", (206, 30));
        root.Panel("ui_price_tag", (142, 26), at: (-30, 0)).Color = CLR_BG_STANDARD;
        root.Portrait(IconOf(Id), at: (-88, 0), side: 26);
        root.Panel("ui_strip", (112, 20), at: (-17, 3));
        root.Picture("report_trophy", at: (-67, 7.5f));
        _titleTxt = root.Text("", at: (-60, 7.5f), Align.Left, name: "title");
        _scoreGauge = root.Gauge(at: (-17, -10), size: (112, 6));
        _scoreTxt = root.Score(at: (-17, -1.5f), font: FontAtlas.ScorePlain);

        _receiveBtn = root.Button<WorldButton>("receive", ButtonStyle.Green, (56, 26), at: (72, 1), OnReceive);
        var face = _receiveBtn.Node;
        // Both captions share one spot, and SetReceivable enables exactly one of them.
        _receiveRdr = face.Caption("report_receive", at: (0, 7), width: 52);
        _nextRdr = face.Caption("report_next", at: (0, 7), width: 52);
        // Coin and gem also overlap. ShowReward enables at most one and moves it to the left of
        // the reward text.
        _goldUnitSpr = face.Picture("coin", at: (0, -3));
        _gemUnitSpr = face.Picture("gem", at: (0, -3));
        _rewardTxt = face.Score(at: (0, -3), name: "reward");
        // Shown only while the achievement's info type is NEW or UPDATE.
        _updateRdr = root.Picture("ui_badge_new", at: (30, 9)).AsObject();
    }
}
