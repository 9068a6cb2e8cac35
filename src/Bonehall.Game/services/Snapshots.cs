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
    public static DateTime? PeekDate(string json, Func<GameData, DatetimeValue> which)
    {
        DataManager.ChangeTransfer();
        try
        {
            var preview = DataManager.Instance;
            preview.SetCloudJson(json);
            return preview.GetCloudDate(which(preview.Game));
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return null;
        }
        finally
        {
            DataManager.RestoreTransfer();
        }
    }

    /// <summary>A date that was never set stays as it is: west of Greenwich it could not be shifted.</summary>
    public static DateTime ToLocal(DateTime utcDate) => utcDate.Year == 1 ? utcDate : Utils.ToLocalDate(utcDate);

    /// <summary>
    /// Stores a snapshot as this device's save and turns saving off until the game quits. It is loaded beside the live data, so
    /// when it cannot be read or written (false) the player's own game goes on.
    /// </summary>
    public static bool Adopt(string json)
    {
        string language = Localization.Language;
        DataManager.ChangeTransfer();
        var data = DataManager.Instance;
        try
        {
            data.SetCloudJson(json);
            data.Load(DataType.CLOUD);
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
}
