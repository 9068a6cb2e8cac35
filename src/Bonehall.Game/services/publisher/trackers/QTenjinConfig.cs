namespace com.vorlix.corvels;

/// <summary>The game's key with the install attribution.</summary>
public sealed class QTenjinConfig
{
    public QConfigFile Config { get; private set; } = new();

    public static QConfigFile Load(string json) => FrameworkUtils.LoadConfig<QConfigFile>(json);

    public void ReadConfig(string json) => Config = Load(json);

    public sealed class QConfigFile
    {
        public string? AnalyticsApiKey { get; init; }
    }
}
