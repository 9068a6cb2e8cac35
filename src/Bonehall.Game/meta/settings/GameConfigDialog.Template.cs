/*
 * Builds the settings dialog's controls and keeps those that change later in fields. Build makes
 * the frame, the volume and switch rows and the language button, then leaves the rest to
 * BuildDataRow and BuildFooter. Texts for language, play time and version start empty and are
 * filled by Show, so Build must have run before it. The handlers passed in here live in the other
 * halves of the class.
 */
using com.vorlix.corvels;

namespace Bonehall.Game;

public sealed partial class GameConfigDialog
{
    private const float Width = 224, Height = 280, LeftX = -88, RowButtonWidth = 96, LinkWidth = 38, LinkRowHeight = 34;

    private GameVolume _bgmVol = null!, _seVol = null!;
    private GameSwitch _vibrationSw = null!, _performSw = null!;
    private Label _langTxt = null!;
    private GameStarter _starter = null!;
    private Node _linkTrans = null!;
    private WorldButton _gdprBtn = null!, _appsBtn = null!;
    private ObjectRenderer _cloudSaveOn = null!;
    private WorldText _playTimeTxt = null!, _verTxt = null!;

    /// <summary>A link without an address has no button.</summary>
    private static WorldButton Link(Node row, string name, string icon, float x, Action onClick, string? address = null)
    {
        var button = row.TallButton(name, ButtonStyle.Teal, icon, $"settings_{name}", at: (x, 0), onClick, LinkWidth);
        // Only an empty address hides the button. Null, the default, keeps it, for handlers that
        // open no fixed address or whose visibility is set elsewhere.
        button.Node.SetActive(address != "");
        return button;
    }

    [Template("Prefabs/Dialog/ConfigDialog")]
    private void Build(Node root)
    {
        // The same flag makes the frame taller and turns on the second row of links. With it the
        // height is 280 + 34 = 314; both uses have to stay in step, or the row would lack its
        // space.
        bool hasChineseLinks = CVCoreUtils.GetGameConf().ShowExternalLinks;
        var frame = BuildFrame(root, SortingLayerName.Dialog, (Width, Height + (hasChineseLinks ? LinkRowHeight : 0)),
            "settings_title", "icon_star", OnClose);
        _frameFadeinPosY = 140;
        // Two invisible targets in the upper corners, at x -103 and 103. They pass 0 for the left
        // and 1 for the right to OnClickDebug, which compares them with the digits of the tap
        // code.
        foreach (int side in (int[])[0, 1])
            frame.Group($"corner{side}", at: ((side - 0.5f) * (Width - 18), -9)).Add(new HiddenTarget(() => OnClickDebug(side)))
                .Node.HitArea((20, 20));

        // The four rows lie 23 units apart, from -32 to -101, and the rule follows below them. A
        // new row means moving down all that comes after.
        _bgmVol = Row("music", "icon_music", -32).Volume("music", at: (42, 0.5f), OnBgmUpdate);
        _seVol = Row("sound", "icon_sound", -55).Volume("sound", at: (42, 0.5f), OnSEUpdate);
        _vibrationSw = Toggle("vibration", "icon_vibration", -78, OnVibrationSwUpdate);
        _performSw = Toggle("effects", "icon_sparkles", -101, OnPerformSwUpdate);
        frame.Rule(at: (0, -116), width: 192);

        frame.Heading("icon_globe", "language_title", at: (LeftX, -134), width: 82);
        var language = frame.Button<WorldButton>("language", ButtonStyle.Blue, (RowButtonWidth, 24), at: (50, -133),
            OnShowLanguage);
        _langTxt = language.WithIcon("icon_globe", (-35, 1)).Node.Caption(null, at: (9, 1), width: 70);
        BuildDataRow(frame.Group("data", at: (0, -161)));
        BuildFooter(frame.Group("footer", at: (0, -171)), hasChineseLinks);

        // The name makes both the node's name and the text key, so "music" needs a text called
        // "settings_music".
        Node Row(string name, string icon, float y)
        {
            var row = frame.Group($"{name}_row", at: (0, y));
            row.Heading(icon, $"settings_{name}", at: (LeftX, 0), width: 68);
            return row;
        }

        GameSwitch Toggle(string name, string icon, float y, Action<GameSwitch> onUpdate)
        {
            var row = Row(name, icon, y);
            row.Panel("settings_leader", (64, 1), at: (18, 0.5f), tiled: true);
            return row.Switch(name, at: (76, 0.5f), onUpdate);
        }
    }

    private void BuildDataRow(Node row)
    {
        row.Heading("icon_museum", "settings_data", at: (LeftX, 0), width: 82);
        row.CaptionButton("transfer", ButtonStyle.Blue, "icon_transfer", "transfer_title", at: (50, 0), OnShowTransfer,
            RowButtonWidth);

        // This edition makes no cloud backups.
        var cloud = row.Group("cloud_save", at: (-50, 0)).Hidden();
        // The field holds the check mark, not the button. It has to be built even though its group
        // is hidden, because UpdateView sets its visibility whenever the dialog is shown.
        _cloudSaveOn = cloud.CaptionButton("cloud", ButtonStyle.Blue, "icon_cloud", "cloud_title", at: (0, 0), OnShowCloudSave,
            RowButtonWidth)
            .Node.Picture("ui_check", at: (42, 9)).AsObject();
    }

    private void BuildFooter(Node footer, bool hasChineseLinks)
    {
        footer.Rule(at: (0, -10), width: 192);
        var time = footer.Card("play_time", (96, 34), at: (-50, -32));
        time.Portrait("icon_clock", at: (-31, 0.5f), side: 24);
        // Borrows the title of an achievement, so a change to that text shows here as well.
        time.StripCaption("achievement_3002_title", at: (14, 7.5f), width: 60);
        _playTimeTxt = time.Text("", at: (14, -6), font: FontAtlas.ScorePlain, color: Hue.Earth0, name: "clock");

        var premium = footer.Card("premium", (96, 34), at: (50, -32));
        premium.Portrait("icon_crown", at: (-31, 0.5f), side: 24);
        premium.StripCaption("settings_premium", at: (14, 7.5f), width: 60);
        _starter = GameStarter.Create(premium, at: (14, -6));

        var links = footer.Group("links", at: (0, -69));
        links.Paragraph("App_Name", at: (-80, 5), box: (38, 8));
        _verTxt = links.Text("", at: (-80, -5), font: FontAtlas.Plain, color: Hue.Bone1, name: "version");
        links.Picture("settings_tracks", at: (20, 0));
        // A group of its own lets UpdateView shift the buttons together. They stand 40 apart, from
        // 60 down to -60, with the apps button on the right end. When that one is hidden, the row
        // moves right by 40 and the mail button takes its place at x 80.
        _linkTrans = links.Group("row");
        _appsBtn = Link(_linkTrans, "apps", "icon_puzzle", 60, OnLinkApps);
        // Mail and policy are hidden here, once, if their address is empty. Their gap stays open,
        // since UpdateView moves the row only for the apps button.
        Link(_linkTrans, "mail", "icon_mail", 20, OnSendMail, MailAddress);
        Link(_linkTrans, "policy", "icon_shield", -20, OnLinkPolicy, Quillon.WebMediator.GetPrivacyPolicy());
        _gdprBtn = Link(_linkTrans, "consent", "icon_video", -60, OnLinkAds);

        // The second row is for the links of one market; this edition never shows the global ones.
        var global = links.Group("global", at: (0, -LinkRowHeight)).Hidden();
        Link(global, "community", "icon_speech", 0, OnLinkOfficial, Constants.URL_OFFICIAL);
        // Lies one LinkRowHeight below the first row, in the space that Build added to the frame
        // for the same flag.
        var chinese = links.Group("chinese", at: (0, -LinkRowHeight));
        Link(chinese, "community", "icon_speech", -20, OnLinkOfficialInChinese);
        Link(chinese, "policy", "icon_shield", 20, OnLinkPolicyInChinese, Platform.Current.Settings.PublisherPrivacyUrl);
        chinese.SetActive(hasChineseLinks);
    }
}
