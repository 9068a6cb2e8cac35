namespace Bonehall.Game;

/// <summary>Takes the save out of this device, and puts another in its place.</summary>
internal static class Snapshots
{
    public static string Take()
    {
        DataManager.Instance.Save(DataType.CLOUD);
        return DataManager.Instance.GetCloudJson();
    }

    /// <summary>
    /// One date of a snapshot's settings, read beside the live data; null when the text is no save of this game.
    /// </summary>
    public static DateTime? PeekDate(string json, Func<GameData, DatetimeValue> which) =>
        Beside(preview =>
        {
            preview.SetCloudJson(json);
            return preview.GetCloudDate(which(preview.Game));
        });

    /// <summary>
    /// The transfer date of a snapshot that loads whole, beside the live data; null when anything of a save is missing from
    /// it or cannot be read, so that nobody is asked about a game that could not be restored.
    /// </summary>
    public static DateTime? Inspect(string json) =>
        Beside(preview =>
        {
            preview.SetCloudJson(json);
            var date = preview.GetCloudDate(preview.Game.TransferDate);
            preview.Load(DataType.CLOUD);
            return date;
        });

    /// <summary>A date that was never set stays as it is: west of Greenwich it could not be shifted.</summary>
    public static DateTime ToLocal(DateTime utcDate) => utcDate.Year == 1 ? utcDate : Utils.ToLocalDate(utcDate);

    /// <summary>
    /// Stores a snapshot as this device's save and turns saving off until the game quits. It is loaded beside the live data, so
    /// when it cannot be read or written (false) the player's own game goes on. <paramref name="sign"/>, an entry of the
    /// store's own, is written in the same write as the snapshot's game, and only there.
    /// </summary>
    public static bool Adopt(string json, (string Key, string Value)? sign = null)
    {
        string language = Localization.Language;
        DataManager.ChangeTransfer();
        var data = DataManager.Instance;
        try
        {
            data.SetCloudJson(json);
            data.Load(DataType.CLOUD);
            if (sign is var (key, value))
                Platform.Current.Preferences.SetString(key, value);
            data.SaveEnable = true;
            data.Save();
            data.SaveEnable = false;
            if (!Platform.Current.Preferences.WaitForDisk())
                throw new IOException("The restored save could not be written.");
            GameReference.Instance.Game.PauseMuseum(true);
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            if (sign is var (key, _))
                Platform.Current.Preferences.DeleteKey(key);
            DataManager.RestoreTransfer();
            FossilMaster.SetCollectionForPieceData(DataManager.Instance.Collection);
            DataManager.Instance.Save();
            return false;
        }
        finally
        {
            // Loading switches to the edition's first language, but the player has one more message to read.
            Localization.Use(language);
        }
    }

    /// <summary>Works on a fresh manager while the live data is parked, and puts the live data back; null when it throws.</summary>
    private static DateTime? Beside(Func<DataManager, DateTime> work)
    {
        string language = Localization.Language;
        DataManager.ChangeTransfer();
        try
        {
            return work(DataManager.Instance);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return null;
        }
        finally
        {
            DataManager.RestoreTransfer();
            Localization.Use(language);
        }
    }
}
