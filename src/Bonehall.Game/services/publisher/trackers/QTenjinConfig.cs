namespace com.vorlix.corvels;

/// <summary>The game's key with the install attribution.</summary>
public sealed class QTenjinConfig : TrackerConfig<QTenjinConfig.QConfigFile>
{
    public sealed class QConfigFile
    {
        public string? AnalyticsApiKey { get; init; }
    }
}
