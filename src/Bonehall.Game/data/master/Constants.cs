/*
 * Gathers fixed names, colours and sizes next to values read from the platform's settings. The
 * constants and static fields do not touch the platform, so they can be used before it is set up.
 * The properties go through Platform.Current at each access, so they need it in place but also
 * follow a later change of settings. Two small helpers turn a percentage into a status colour, and
 * another builds the store links.
 */
namespace Bonehall.Game;

/// <summary>
/// Values that many features share. Links, addresses and the password come from the settings; an empty link is off.
/// </summary>
public static class Constants
{
    /// <summary>
    /// As a readonly field and not a const, this does not make the compiler treat the branches
    /// behind it as unreachable.
    /// </summary>
    public static readonly bool IS_TEST = false;

    /// <summary>This edition starts in simplified Chinese, whatever language was chosen last.</summary>
    public static readonly bool IS_PUBLISH_CHINESE = true;

    /// <summary>
    /// A store finds a product by its exact id, so these texts must stay equal to the ids
    /// registered there.
    /// </summary>
    public const string IAP_STARTER = "jp.tolvane.museum.starter";
    public const string IAP_TRIALPACK = "jp.tolvane.museum.trialpack";
    public const string IAP_VALUEPACK = "jp.tolvane.museum.valuepack";
    public const string IAP_GEM1 = "jp.tolvane.museum.gem1";
    public const string IAP_GEM5 = "jp.tolvane.museum.gem5";
    public const string IAP_GEM10 = "jp.tolvane.museum.gem10";
    public const string IAP_PASS = "jp.tolvane.museum.pass";

    public const string DATA_FILE = "data";
    public const string DATA_FILE_ADS = "ads";
    public const string DATA_FILE_PLAYER = "player";
    /// <summary>
    /// SecurityControlData looks for its records under this name. If it changes, the old file is no
    /// longer found, and a check with guarded files still on disk ends as FALSE with a log id of
    /// -1.
    /// </summary>
    public const string DATA_FILE_SECURITY = "y41rTg5Hul81";

    public const string LYR_DISPLAY_STATUS_DIALOG = "DisplayStatusDialog";
    public const string LYR_MAP_DIALOG = "MapDialog";
    public const string LYR_RESEARCH_DIALOG = "ResearchDialog";
    public const string LYR_RESULT_DIALOG = "ResultDialog";
    public const string LYR_OVERLAY = "Overlay";
    public const string LAYER_DEFAULT = "Default";
    public const string LAYER_MASK = "Mask";

    public static readonly Color CLR_TITLE = new(0.65f, 0.65f, 0.65f);
    public static readonly Color CLR_NEW = new(1, 0.92f, 0.6f);
    public static readonly Color CLR_EQUIP = new(0.6f, 0.6f, 0.6f);
    /// <summary>
    /// Colour channels run from 0 to 1, so 8-bit values are divided by 255: 156 becomes about 0.61.
    /// The f suffix matters, since 156 / 255 in integers would be 0.
    /// </summary>
    public static readonly Color CLR_EQUIP_CURRENT = new(156 / 255f, 216 / 255f, 1);
    public static readonly Color CLR_SIGN_PLUS = new(122 / 255f, 227 / 255f, 106 / 255f);
    public static readonly Color CLR_SIGN_MINUS = new(235 / 255f, 107 / 255f, 98 / 255f);
    public static readonly Color CLR_DENOMITATOR = new(0.8f, 0.8f, 0.8f);
    public static readonly Color CLR_WEAPON_TYPE = new(1, 1, 1);
    public static readonly Color CLR_NORMAL = new(1, 1, 1);
    public static readonly Color CLR_WARNING = new(1, 230 / 255f, 10 / 255f);
    /// <summary>
    /// CLR_LIFE_0 and CLR_NUMBER_MINUS hold the same colour as separate values, so a change here
    /// does not reach them.
    /// </summary>
    public static readonly Color CLR_ERROR = new(250 / 255f, 116 / 255f, 89 / 255f);
    public static readonly Color CLR_ERROR_DARK = new(0.6222f, 0.2152f, 0.1306f);
    public static readonly Color CLR_UPDATE = new(1, 235 / 255f, 4 / 255f);
    public static readonly Color CLR_NAME_SECRET = new(0.7252f, 0.7499f, 0.804f);
    /// <summary>
    /// GetStatusColor chooses among 0, 1 and 2 by percentage, and GetStatusColor2 between 1 and 2.
    /// </summary>
    public static readonly Color CLR_STATUS_0 = new(135 / 255f, 145 / 255f, 157 / 255f);
    public static readonly Color CLR_STATUS_1 = new(95 / 255f, 191 / 255f, 98 / 255f);
    public static readonly Color CLR_STATUS_2 = new(1, 188 / 255f, 52 / 255f);
    public static readonly Color CLR_STATUS_3 = new(212 / 255f, 112 / 255f, 27 / 255f);
    public static readonly Color CLR_PER_0 = new(1, 1, 1);
    public static readonly Color CLR_PER_100 = new(1, 0.8423529f, 0.5223529f);
    /// <summary>
    /// The same green as CLR_STATUS_1, held separately; the two have to be changed together if they
    /// are to stay alike.
    /// </summary>
    public static readonly Color CLR_LIFE_1 = new(95 / 255f, 191 / 255f, 98 / 255f);
    public static readonly Color CLR_LIFE_0 = new(250 / 255f, 116 / 255f, 89 / 255f);
    public static readonly Color CLR_NUMBER_ZERO = new(0.6352f, 0.5979f, 0.5819f);
    public static readonly Color CLR_NUMBER_MINUS = new(250 / 255f, 116 / 255f, 89 / 255f);
    public static readonly Color CLR_NUMBER_GOLD = new(1, 1, 1);
    public static readonly Color CLR_NUMBER_GEM = new(0.3036f, 0.5167f, 0.638f);
    public static readonly Color CLR_TEXT_STRONG = new(1, 227 / 255f, 16 / 255f);
    /// <summary>
    /// Each channel is 0.1 above that of CLR_NAME_SECRET, which gives a lighter shade of the same
    /// tint.
    /// </summary>
    public static readonly Color CLR_TEXT_WEAK = new(0.8252f, 0.8499f, 0.904f);

    public static readonly Vector2 SIZE_UNIT = new(24, 24);

    /// <summary>The alphabets of the transfer id. Each ends in a different character, which tells them apart.</summary>
    public static readonly string[] PLAYFAB_KEY_LIST =
    [
        "YRCP7W16GN3B9HS4KEA5IQZUDTV2JXMF8L", "P1E4FMT79J2L5NSWHIXZ3Q68BDVKGCRUYA", "YSEM4DZUH816X7VIQA2WT9P3FJGKCNBL5R",
        "HLJ81QRPAU2S47BCKMNE5YIVF63XTWDG9Z", "4PB7THA5XVQ9MR8NEUG3SZWCYLDJF61KI2", "U7TPNMQWBCHGF29ISAVERY4XLDZJ6K1853",
        "VQK8L2REFYPJ4DG6TM93AUWIN5CZ71HBXS", "NP5WHBAUZJ6ER4283KMFXL7TG9SV1QCYDI", "5DX8AI2JTUNZ9BL16KWQPGY3CMSF7VHER4",
        "4G3E2HNQJPLM6DS5XRBK8IAWY1VTZUF97C", "EU3Y87KZANW9PFDQMHB2I4XGT65SR1LCVJ", "6ZCE1XDA2R3L4TQPJ8MGISF9N7YWHKBU5V",
        "61YZ2XAU7GIB3JKDW8FQ9TCNMP5RV4SLEH", "MUDHA6N8ZRKSF5YW943TBLIXE1PVGJC2Q7", "4HABCFD57GTUIWVKJ8MQRZ1X3EYPS296LN",
        "5P3KDN28YBGIEMTJ1C9XRFSWQZVLA764HU", "A46NFRVKHGUYJIT931Z2CD5MQXWB87PLSE", "JGKXL3ERM4HV5PNDQW6U7A28SYZC91FIBT",
        "Y4UF6RZTV7N9CE1IWQGBDKM5HJ38LXA2SP", "VQK3S7ZAEBHTNRJM9G8P1UWIFD4CL5Y26X", "V6Y9JX41IPUSCWHB5R7L2ANT3DZFMQ8EGK",
        "6DLKVCWEQN58AZ2RM1H3U7J4STGXIPBYF9", "RZ2VETFAIX357QBUJ61DMG8CN4YHLSK9PW", "ZVR75YCJIG3HT6LFUNKME4DABQ2P8WX9S1",
    ];

    /// <summary>
    /// The legacy checksum records are initialised with this value, so the settings must be
    /// available before SecurityControlData is created.
    /// </summary>
    public static string DATA_PASS => Settings.LegacyFilePassword;
    public static string URL_DEV_IOS => Settings.DeveloperLinkIos;
    public static string URL_DEV_AND => Settings.DeveloperLinkAndroid;
    public static string URL_OFFICIAL => Settings.OfficialLink;
    public static string URL_UTILS => Settings.UtilitiesLink;
    public static string APP_ID_IOS => Settings.AppIdIos;
    public static string APP_ID_AND => Settings.PackageId;
    public static string MAIL_IOS => Settings.SupportMailIos;
    public static string MAIL_AND => Settings.SupportMailAndroid;
    public static string MAIL_OTHER => Settings.SupportMail;
    /// <summary>
    /// The {0} is still in the returned text, so a caller has to format the app id into it, and
    /// should test for an empty link first.
    /// </summary>
    public static string URL_STORE_IOS => Link(Settings.StoreUrlIos, "/app/id{0}");
    public static string URL_STORE_AND => Link(Settings.StoreUrl, "/store/apps/details?id={0}");

    private static GameSettings Settings => Platform.Current.Settings;

    /// <summary>
    /// The upper limit is tested first: 100 and more give CLR_STATUS_2, 49.9 gives CLR_STATUS_0,
    /// and 50 up to just below 100 gives CLR_STATUS_1.
    /// </summary>
    public static Color GetStatusColor(float per) => per >= 100 ? CLR_STATUS_2 : per < 50 ? CLR_STATUS_0 : CLR_STATUS_1;

    /// <summary>
    /// There is no low band here: 10 percent gives CLR_STATUS_1, where GetStatusColor gives
    /// CLR_STATUS_0.
    /// </summary>
    public static Color GetStatusColor2(float per) => per < 100 ? CLR_STATUS_1 : CLR_STATUS_2;

    /// <summary>
    /// An empty root must stay empty, because a bare path would no longer read as a link that is
    /// off. Trailing slashes are cut since the path brings its own, so a root with or without one
    /// gives the same link.
    /// </summary>
    private static string Link(string root, string path) => root.Length == 0 ? "" : root.TrimEnd('/') + path;
}
