namespace Bonehall.Game;

public sealed partial class DataManager
{
    /// <summary>
    /// The snapshot: encrypted keys and values, as they leave the device in a transfer or a backup. It changes only through
    /// the manager and the store's own entries.
    /// </summary>
    public IReadOnlyDictionary<string, string> CloudList => CloudEntries.View;

    internal SnapshotEntries CloudEntries { get; } = new();

    /// <summary>Parks the live data, with saving off, behind a fresh manager that can hold a downloaded snapshot.</summary>
    public static void ChangeTransfer()
    {
        if (_backup != null)
            return;
        _backup = Instance;
        _backup.SaveEnable = false;
        _instance = new DataManager();
    }

    /// <summary>Brings the parked data back.</summary>
    public static void RestoreTransfer()
    {
        if (_backup == null)
            return;
        RemoveInstance();
        (_instance, _backup) = (_backup, null);
        _instance.SaveEnable = true;
    }

    public void ClearCloud() => CloudEntries.Clear(GameApp.Version);

    public string GetCloudJson()
    {
        Log.Info($"GetCloudJson: データ数は {CloudList.Count} です。");
        return CloudEntries.ToJson();
    }

    /// <summary>Throws, and keeps the present snapshot, when the text is no snapshot or none of this game.</summary>
    public void SetCloudJson(string json)
    {
        var snapshot = JsonDictionary<string, string>.FromJson(json);
        RequireOurs(snapshot);
        CloudEntries.Replace(snapshot);
        Log.Info($"SetCloudJson: データ数は {CloudList.Count} です。");
    }

    /// <summary>Reads one date of the settings record from the snapshot without loading anything.</summary>
    public DateTime GetCloudDate(DatetimeValue date)
    {
        DataType = DataType.CLOUD;
        try
        {
            return DatetimeValue.ParseOr(EncPlayerPrefs.GetString(Game.CreateVarId(date.Key)), DateTime.MinValue);
        }
        finally
        {
            DataType = DataType.BASE;
        }
    }

    // A foreign snapshot would load as a new game, and the next save would write that over the player's own.
    private void RequireOurs(IReadOnlyDictionary<string, string> snapshot)
    {
        if (!snapshot.ContainsKey(EncPlayerPrefs.Enc.EncryptString(GoldAmount.CreateVarId(GoldAmount.AmountValue.Key))))
            throw new InvalidDataException("The snapshot holds no save of this game.");
    }

    /// <summary>The values that a load from the snapshot found no entry for.</summary>
    internal int MissingFromCloud { get; set; }

    // Every save writes every value, so a snapshot that lacks some is cut short or pieced together: loaded, it would play
    // as a new game or a shell of one, and the device that gave it would lock.
    private void RequireWhole()
    {
        if (DataType == DataType.CLOUD && MissingFromCloud > 0)
            throw new InvalidDataException($"The snapshot lacks {MissingFromCloud} of the values that every save holds.");
    }
}
