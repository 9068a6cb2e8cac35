namespace com.vorlix.corvels;

/// <summary>The game's ids with the usage analytics.</summary>
public sealed class QTDConfig : TrackerConfig<QTDConfig.QConfigFile>
{
    public sealed class QConfigFile
    {
        public string? AnalyticsAppID { get; init; }
        public string? AnalyticsChannelID { get; init; }
    }
}
