namespace com.vorlix.corvels;

/// <summary>The game's ids with the usage analytics.</summary>
public sealed class QTDConfig
{
    public QConfigFile Config { get; private set; } = new();

    public static QConfigFile Load(string json) => FrameworkUtils.LoadConfig<QConfigFile>(json);

    public void ReadConfig(string json) => Config = Load(json);

    public sealed class QConfigFile
    {
        public string? AnalyticsAppID { get; init; }
        public string? AnalyticsChannelID { get; init; }
    }
}
