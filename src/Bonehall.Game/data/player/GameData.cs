namespace Bonehall.Game;

/// <summary>The player's settings, and the progress that belongs to no museum, dig or collection.</summary>
public sealed partial class GameData : Data, ISave, ISecurityData
{
    private const int RouletteSeconds = 3600, HalfDaySeconds = 43200, IdleSeconds = 600;
    private const int GoldPerGemAndFloor = 1000, GemPriceMin = 10, GemPriceMax = 50;
    private const int CloseRewardMin = 100, LoginCntMax = 5, ToolIdxDefMax = 5;

    private DateTime _pauseTime;

    public bool IsEEA { get; set; }

    public bool IsSettingLoaded { get; set; }

    public CpmControl Cpm { get; } = CpmControl.Create();

    public TimeLeftControl Roulette { get; }

    public TimeLeftControl AllItem { get; }

    public TimeLeftControl PassIap { get; }

    /// <summary>An ending waits to be shown. Not saved.</summary>
    public BoolValue IsReserveEnding { get; } = BoolValue.Create(false);

    /// <summary>This edition has no cloud backup.</summary>
    public bool IsCloudSaveEnable { get; internal set; }

    public bool IsPremium => IsUpgrade.Value || IsPass.Value;

    public bool IsSound => SoundVol.Value > 0;

    public bool IsSE => SEVol.Value > 0;

    public bool IsCloseReward => CloseReward.Value >= CloseRewardMin;

    /// <summary>Tells the player when the pass began or ended, and returns whether it did.</summary>
    public bool UpdatePass(bool enable)
    {
        if (IsPass.Value == enable)
            return false;
        IsPass.Value = enable;
        OSManager.Instance.ShowToast(Utils.Localize(enable ? "pass_success" : "pass_failed"));
        return true;
    }

    /// <summary>The gems that stand in for a gold price. A gem is worth more gold with every floor.</summary>
    public int GetGemFromGold(long gold)
    {
        float rate = GoldPerGemAndFloor * (DataManager.Instance.HighestFloor + 1);
        return (int)Math.Clamp(MathF.Ceiling(gold / rate), GemPriceMin, GemPriceMax);
    }

    public void ClearCloseReward() => CloseReward.Value = 0;

    /// <summary>A limit below 1 is none.</summary>
    public void AddCloseReward(long reward, long limit) =>
        CloseReward.Value = Math.Min(CloseReward.Value + reward, limit < 1 ? long.MaxValue : limit);

    /// <summary>Notes that the player did something.</summary>
    public void ClearPauseTime() => _pauseTime = Clock.UtcNow;

    public bool IsPauseTime() => (Clock.UtcNow - _pauseTime).TotalSeconds >= IdleSeconds;

    public void UpdateLoginDate(DateTime date)
    {
        LoginDate.Value = date;
        Log.Info($"ログイン時間が更新されました。 {date}");
    }

    public bool IsFirstLogin() => LoginDate.Value <= DateTime.MinValue;

    public bool IsDailyLogin()
    {
        var (last, now) = (LoginDate.Value, Clock.UtcNow);
        Log.Info(FormattableString.Invariant($"ログインチェック： {last:yyyyMMdd} -> {now:yyyyMMdd}"));
        return last.Year < now.Year || last.Month < now.Month || last.Day < now.Day;
    }

    public int UpdateLoginCnt()
    {
        int days = (Clock.UtcNow.Date - LoginDate.Value.Date).Days;
        Log.Info($"差: {days}");
        return LoginCnt.Value = days < 2 && LoginCnt.Value < LoginCntMax ? LoginCnt.Value + 1 : 1;
    }

    public void UpdateToolIdxDef()
    {
        if (ToolIdxDef.Value < 0)
            ToolIdxDef.Value = Utils.GetRandom(0, ToolIdxDefMax);
    }

    public void Load()
    {
        bool wasUpgrade = IsUpgrade.Value;
        LoadValues(nameof(GameData));
        UpdateToolIdxDef();
        IsUpgrade.Value |= wasUpgrade;
        Localization.Use(Constants.IS_PUBLISH_CHINESE ? "zh-CN" : LangCode.Value);
        ClearPauseTime();
    }

    public void Save() => SaveValues(nameof(GameData));
}
