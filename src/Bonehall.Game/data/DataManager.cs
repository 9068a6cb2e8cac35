namespace Bonehall.Game;

public enum DataManagerStatus { INIT, SUCCESS, FAILED }

// PENDING(data): the whole class.
public sealed class DataManager : Singleton<DataManager>
{
    private DataManager()
    {
    }

    public static DataManagerStatus Status { get; set; }

    public GameData GameData { get; } = new();
}
