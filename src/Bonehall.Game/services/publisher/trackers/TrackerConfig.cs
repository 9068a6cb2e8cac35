namespace com.vorlix.corvels;

/// <summary>A tracker's settings, which are empty until they are read from their JSON text.</summary>
public abstract class TrackerConfig<TFile> where TFile : class, new()
{
    public TFile Config { get; private set; } = new();

    public static TFile Load(string json) => FrameworkUtils.LoadConfig<TFile>(json);

    public void ReadConfig(string json) => Config = Load(json);
}
