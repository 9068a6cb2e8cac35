/*
 * Registers the player's saved settings and progress with _dtCtl, each under a string key and with
 * the default that holds until a load. The properties have no setters: the value objects stay for
 * the life of this one, and only their Value changes. Load and Save treat them as one group. Three
 * cooldowns keep no start time of their own but work on saved dates, so those dates have to be
 * created first.
 */
namespace Bonehall.Game;

public sealed partial class GameData
{
    // The order of registration is the order of the entries in a snapshot.
    public GameData()
    {
        InitData("game", Constants.DATA_PASS, 0);
        IsPrefixId = false;
        SecurityId = CreateSecurityId();
        IsPlay = Flag("IsPlay");
        IsRated = Flag("IsRated");
        IsHowto = Flag("IsHowto");
        IsUpgrade = Flag("IsUpgrade");
        IsPass = Flag("IsPass");
        IsOffline = Flag("IsOffline");
        IsPerformance = Flag("IsPerformance", true);
        IsCloudSave = Flag("IsCloudSave");
        IsCloudSaveGuide = Flag("IsCloudSaveGuide");
        IsNpa = Flag("IsNpa");
        IsIdfa = Flag("IsIdfa");
        SoundVol = Number("SoundVol", 100);
        SEVol = Number("SEVol", 100);
        IsVibration = Flag("IsVibration", true);
        // Starts with the language in force when this object is made. Load passes the value to
        // Localization.Use, unless the build is the Chinese one, which is fixed to zh-CN.
        LangCode = StringValue.CreateData(Localization.Language, "LangCode", _dtCtl);
        LoginDate = Date("LoginDate");
        LoginCnt = Number("LoginCnt");
        RouletteDate = Date("RouletteDate");
        AllItemDate = Date("AllItemDate");
        AllItemCnt = Number("AllItemCnt");
        PassIapDate = Date("PassIapDate");
        BackupDate = Date("BackupDate");
        CloudSaveDate = Date("CloudSaveDate");
        TransferDate = Date("TransferDate");
        TransferId = StringValue.CreateData("", "TransferId", _dtCtl);
        IsTransferRestored = Flag("IsTransferRestored");
        PolicyId = Number("PolicyId");
        ScenarioId = Number("ScenarioId");
        TutorialId = Number("TutorialId");
        EndingId = Number("EndingId");
        ItemInfoType = Badge("ItemInfoType");
        CollectionInfoType = Badge("CollectionInfoType");
        AchievementInfoType = Badge("AchievementInfoType");
        AllItemInfoType = Badge("AllItemInfoType");
        PieceHintInfoType = Badge("PieceHintInfoType");
        // -1 means not drawn yet. UpdateToolIdxDef, which Load calls, draws a number only while
        // the value is below 0, so a saved offset stays the same.
        ToolIdxDef = Number("ToolIdxDef", -1);
        // The Game prefix is needed because plain CaptureSize would mean the property here, not
        // the enum.
        CaptureSize = EnumValue<CaptureSize>.CreateData(Game.CaptureSize.Wide, "CaptureSize", _dtCtl);
        CapturePerson = Flag("CapturePerson", true);
        CaptureMoney = Flag("CaptureMoney", true);
        IsVer1_1_0 = Flag("IsVer1_1_0");
        IsVer1_2_0 = Flag("IsVer1_2_0");
        IsVer1_4_0_First = Flag("IsVer1_4_0_First");
        IsVer1_4_0_Update = Flag("IsVer1_4_0_Update");
        IsVer1_8_0 = Flag("IsVer1_8_0");
        CloseReward = LongValue.CreateData(0, "CloseReward", _dtCtl);
        // Both volumes are limited to 0 to 100, and IsSound and IsSE read 0 as off.
        SoundVol.Clamp(0, 100);
        SEVol.Clamp(0, 100);
        // Has to follow the creation of the dates, which are passed in as objects; any earlier
        // they would still be null. The waits are one hour for the roulette and twelve hours for
        // the other two.
        Roulette = Cooldown(RouletteSeconds, RouletteDate);
        AllItem = Cooldown(HalfDaySeconds, AllItemDate);
        PassIap = Cooldown(HalfDaySeconds, PassIapDate);
    }

    public IntValue SecurityId { get; }
    public BoolValue IsPlay { get; }

    /// <summary>The review prompt was shown.</summary>
    public BoolValue IsRated { get; }
    public BoolValue IsHowto { get; }

    /// <summary>The paid upgrade of an earlier version.</summary>
    public BoolValue IsUpgrade { get; }
    /// <summary>
    /// Either this or IsUpgrade makes the player premium. UpdatePass changes it and shows a
    /// message, but only if the state differs.
    /// </summary>
    public BoolValue IsPass { get; }
    public BoolValue IsOffline { get; }

    /// <summary>Rich effects are on.</summary>
    public BoolValue IsPerformance { get; }
    public BoolValue IsCloudSave { get; }
    public BoolValue IsCloudSaveGuide { get; }
    public BoolValue IsNpa { get; }
    public BoolValue IsIdfa { get; }

    /// <summary>The music's volume in percent.</summary>
    public IntValue SoundVol { get; }
    public IntValue SEVol { get; }
    public BoolValue IsVibration { get; }
    public StringValue LangCode { get; }
    /// <summary>
    /// DateTime.MinValue stands for no login so far, which IsFirstLogin tests. The daily check
    /// compares it with the UTC clock.
    /// </summary>
    public DatetimeValue LoginDate { get; }
    /// <summary>
    /// Runs from 1 to 5. UpdateLoginCnt raises 3 to 4 if the last login was yesterday, and goes
    /// back to 1 after 5 or after a gap of two days. It measures the gap from LoginDate, so it has
    /// to run before that date is renewed.
    /// </summary>
    public IntValue LoginCnt { get; }
    public DatetimeValue RouletteDate { get; }
    public DatetimeValue AllItemDate { get; }

    /// <summary>While above 0, the next dig takes its items without using the stock.</summary>
    public IntValue AllItemCnt { get; }
    public DatetimeValue PassIapDate { get; }
    public DatetimeValue BackupDate { get; }
    public DatetimeValue CloudSaveDate { get; }
    public DatetimeValue TransferDate { get; }

    /// <summary>Whoever knows it can fetch the save: never log it.</summary>
    public StringValue TransferId { get; }
    public BoolValue IsTransferRestored { get; }
    public IntValue PolicyId { get; }
    public IntValue ScenarioId { get; }

    /// <summary>0 before the opening, 1 to 7 its steps, 8 when done.</summary>
    public IntValue TutorialId { get; }
    public IntValue EndingId { get; }
    public EnumValue<InformationType> ItemInfoType { get; }
    public EnumValue<InformationType> CollectionInfoType { get; }
    public EnumValue<InformationType> AchievementInfoType { get; }
    public EnumValue<InformationType> AllItemInfoType { get; }
    public EnumValue<InformationType> PieceHintInfoType { get; }

    /// <summary>This save's offset into the tool shop's rotation.</summary>
    public IntValue ToolIdxDef { get; }
    public EnumValue<CaptureSize> CaptureSize { get; }
    public BoolValue CapturePerson { get; }
    public BoolValue CaptureMoney { get; }
    public BoolValue IsVer1_1_0 { get; }
    public BoolValue IsVer1_2_0 { get; }
    public BoolValue IsVer1_4_0_First { get; }
    public BoolValue IsVer1_4_0_Update { get; }
    public BoolValue IsVer1_8_0 { get; }

    /// <summary>Gold earned while away and not yet collected.</summary>
    public LongValue CloseReward { get; }

    /// <summary>
    /// The key is what gets registered, so a property's name and its key are independent of each
    /// other.
    /// </summary>
    private BoolValue Flag(string key, bool value = false) => BoolValue.CreateData(value, key, _dtCtl);

    private IntValue Number(string key, int value = 0) => IntValue.CreateData(value, key, _dtCtl);

    private DatetimeValue Date(string key) => DatetimeValue.CreateData(DateTime.MinValue, key, _dtCtl);

    private EnumValue<InformationType> Badge(string key) =>
        EnumValue<InformationType>.CreateData(InformationType.NEW, key, _dtCtl);

    /// <summary>
    /// The delegates read and write the saved value at the time of the call, so a date that arrives
    /// with a load counts at once, without making the cooldown again.
    /// </summary>
    private static TimeLeftControl Cooldown(int seconds, DatetimeValue start)
    {
        var cooldown = TimeLeftControl.Create(seconds);
        cooldown.OnGetDate = () => start.Value;
        cooldown.OnSetDate = date => start.Value = date;
        return cooldown;
    }
}
