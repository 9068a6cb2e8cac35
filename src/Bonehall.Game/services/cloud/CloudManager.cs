/*
 * Carries the save to and from the back end, signing in anew before each transfer. Save stamps the
 * date, takes a snapshot and uploads it, and puts the old date back on failure. Load and
 * GetDateString share Fetch, which signs in, loads the text and reads the date out of it. Load
 * then asks the player, adopts the snapshot and quits the game.
 */
using System.Globalization;

namespace Bonehall.Game;

/// <summary>Backs the save up as one saved game, and restores it from there.</summary>
public sealed class CloudManager : Singleton<CloudManager>
{
    private readonly CloudCore _core = new AndroidCloudCore();

    private CloudManager()
    {
    }

    /// <summary>Raised after every attempt at a backup, with its success.</summary>
    public event Action<bool>? OnSaved;

    /// <summary>
    /// The date follows the player's culture, the time is 24-hour everywhere: five past two in the
    /// afternoon ends in "14:05 SAVED".
    /// </summary>
    public static string ToFormatDateString(DateTime date) =>
        $"{date.ToString("d", Localization.Culture)} {date.ToString("HH:mm", CultureInfo.InvariantCulture)} SAVED";

    /// <summary>Answers with success and a message for the player.</summary>
    public void Save(Action<bool, string>? onComplete)
    {
        var data = DataManager.Instance;
        var earlier = data.Game.CloudSaveDate.Value;
        // The date must be set before the snapshot is taken, since Fetch later reads it from
        // inside the backup; a text without it counts as no backup.
        data.Game.CloudSaveDate.Value = Clock.UtcNow;
        string json = Snapshots.Take();
        _core.SignIn((isSignedIn, error) =>
        {
            if (isSignedIn)
                _core.SaveData(
                    CloudCore.FILE_NAME, json, (isSaved, why) => Report(isSaved ? null : Explain("T_CLOUD_BACKUP_FAILED", why)));
            else
                Report(Explain("T_CLOUD_LOGIN_FAILED", error));
        });

        // Ends every attempt, with null for success. The earlier date returns before the local
        // save is written, so a failed backup leaves no new date behind.
        void Report(string? failure)
        {
            if (failure != null)
                data.Game.CloudSaveDate.Value = earlier;
            data.Save();
            Log.Info(failure == null ? "CloudManager: Save (Success)" : $"CloudManager: Save (Failed): {failure}");
            // The caller is answered before the event: RunCloudSave stores its success flag here,
            // and the dialog's OnSaved handler draws from that flag.
            onComplete?.Invoke(failure == null, failure ?? Utils.Localize("T_CLOUD_BACKUP_SUCCESS"));
            OnSaved?.Invoke(failure == null);
        }
    }

    /// <summary>Asks the player first. A restore ends with the game quitting.</summary>
    public void Load(Action<bool>? onComplete)
    {
        // A refusal answers false without a message; a failure answers false with one.
        Fetch((json, dateText) => Notices.ConfirmLoad(dateText, isYes =>
        {
            if (!isYes)
                onComplete?.Invoke(false);
            else if (Snapshots.Adopt(json))
                Tween.Delay(0.5f, () => Notices.Tell(Utils.Localize("T_CLOUD_LOAD_SUCCESS"), Finish));
            else
                Fail(Utils.Localize("T_CLOUD_LOAD_FAILED"));
        }), Fail);

        void Finish()
        {
            onComplete?.Invoke(true);
            Quillon.WebMediator.Quit();
        }

        void Fail(string message)
        {
            Notices.Tell(message);
            onComplete?.Invoke(false);
        }
    }

    /// <summary>The date of the stored backup, as it is shown.</summary>
    public void GetDateString(Action<bool, string> onComplete) =>
        Fetch((_, dateText) => onComplete(true, dateText), _ => onComplete(false, ""));

    private static string Explain(string term, string error) => $"{Utils.Localize(term)}\n{error}";

    /// <summary>Answers with the stored snapshot and its date text, or with a message for the player.</summary>
    private void Fetch(Action<string, string> onResult, Action<string> onFail) => _core.SignIn((isSignedIn, error) =>
    {
        if (!isSignedIn)
        {
            onFail(Explain("T_CLOUD_LOGIN_FAILED", error));
            return;
        }
        _core.LoadData(CloudCore.FILE_NAME, (isLoaded, json, why) =>
        {
            // An empty text or one without a date means that no backup exists, which gets its own
            // message.
            if (!isLoaded)
                onFail(Explain("T_CLOUD_LOAD_FAILED", why));
            else if (!string.IsNullOrEmpty(json) && Snapshots.PeekDate(json, game => game.CloudSaveDate) is { } date)
                onResult(json, ToFormatDateString(Snapshots.ToLocal(date)));
            else
                onFail(Utils.Localize("T_CLOUD_NON_EXIST"));
        });
    });

    public sealed record MetaData(string Name, string DeviceName)
    {
        public static MetaData Create(string name, string deviceName) => new(name, deviceName);
    }
}
