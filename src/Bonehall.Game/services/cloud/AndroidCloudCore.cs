/*
 * Keeps each backup as a named saved game on the device and answers through callbacks. Loading,
 * saving and deleting need a signed-in account: without one they answer failure at once and never
 * reach the saved games, while listing just returns. Signing in makes the service available first,
 * then tries silently, then openly. A save opens the stored game, compares play times, and only
 * then commits.
 */
using System.Text;

namespace Bonehall.Game;

/// <summary>Backs up to the device's saved games. A backup never replaces one that was played longer.</summary>
public sealed class AndroidCloudCore : CloudCore
{
    private const string ConflictError = "Data is in conflict. Longer play time has priority.";

    /// <summary>The account is known only a moment after a sign-in has answered.</summary>
    private const float SettleSeconds = 0.5f;

    private static ISavedGames Games => Platform.Current.SavedGames;

    /// <summary>
    /// The account is asked for only once the service is available, because the check stops at the
    /// first false.
    /// </summary>
    public override bool IsSignIn() => Games.IsAvailable && Games.HasAccount;

    public override void SignIn(Action<bool, string> onComplete)
    {
        if (Games.IsAvailable)
        {
            Log.Info("CloudManager: APIは有効です。");
            TrySignIn(isSilent: true, onComplete);
            return;
        }
        // The answer is null when the service became available; otherwise it is the error, which
        // goes to the caller without a sign-in being tried.
        Games.MakeAvailable(error =>
        {
            Log.Info(error == null ? "CloudManager: APIが有効になりました。" : "CloudManager: APIは無効です。");
            if (error == null)
                TrySignIn(isSilent: true, onComplete);
            else
                onComplete(false, error);
        });
    }

    public override void SignOut(Action onComplete)
    {
        if (IsSignIn())
            Games.SignOut(onComplete);
        else
            onComplete();
    }

    public override void GetDataList()
    {
        if (!IsSignIn())
            return;
        Games.List(games =>
        {
            Log.Info($"Load Snapshots Succeeded, count: {games.Count}");
            games.ForEach(LogMetadata);
        }, error => Log.Info($"Load Snapshots Failed: {error}"));
    }

    public override void LoadData(string name, Action<bool, string?, string> onComplete)
    {
        if (!IsSignIn())
        {
            onComplete(false, null, "");
            return;
        }
        // Success hands over the stored bytes as UTF-8 text, so a game that holds no bytes loads
        // as an empty text and not as a failure.
        Games.Open(name, game =>
        {
            onComplete(true, Encoding.UTF8.GetString(game.Data), "");
            Log.Info($"CloudManager: load success: {game.Data.Length}bytes");
            LogMetadata(game);
        }, error =>
        {
            onComplete(false, null, error);
            Log.Info($"CloudManager: load failed: {error}");
        });
    }

    public override void SaveData(string name, string data, Action<bool, string> onComplete)
    {
        if (!IsSignIn())
        {
            onComplete(false, "");
            return;
        }
        // Play time goes from seconds to thousandths: 90 seconds become 90000.
        long playedTime = DataManager.Instance.PlayTime.Sec() * 1000;
        Games.Open(name, stored =>
        {
            // An equal time is refused too: with 90000 stored, a save at 90000 fails and one at
            // 91000 is committed. The check must come before the commit, which overwrites the
            // data.
            if (stored.PlayedTime >= playedTime)
                Refuse(ConflictError);
            else
                Commit(stored with { Data = Encoding.UTF8.GetBytes(data), PlayedTime = playedTime });
        }, Refuse);

        void Refuse(string error)
        {
            onComplete(false, error);
            Log.Info($"CloudManager: save (open) failed: {error}");
        }

        void Commit(SavedGame game) => Games.Commit(game, error =>
        {
            onComplete(error == null, error ?? "");
            Log.Info(error == null ? "CloudManager: save success" : $"CloudManager: save failed: {error}");
            if (error == null)
                LogMetadata(game);
        });
    }

    public override void DeleteData(string name, Action<bool> onComplete)
    {
        if (!IsSignIn())
        {
            onComplete(false);
            return;
        }
        Games.Delete(name, error =>
        {
            Log.Info($"CloudManager: {error ?? $"deleteResult.SnapshotId: {name}"}");
            onComplete(error == null);
        });
    }

    /// <summary>
    /// Makes at most two attempts: a silent one that fails calls this again with isSilent false,
    /// and that one gives the final answer.
    /// </summary>
    private void TrySignIn(bool isSilent, Action<bool, string> onComplete)
    {
        Log.Info(isSilent ? "CloudManager: SignInNoSilent Start " : "CloudManager: Starting the default Sign in flow");
        Games.SignIn(isSilent, error =>
        {
            Log.Info($"CloudManager: Sign In StatusCode: {(error == null ? 0 : 1)}");
            Tween.Delay(SettleSeconds, () =>
            {
                // The account decides, not the error: an attempt that reported an error still
                // succeeds if an account is there after the delay. The error of the silent attempt
                // is dropped when the open one follows.
                if (IsSignIn())
                    onComplete(true, "");
                else if (isSilent)
                    TrySignIn(isSilent: false, onComplete);
                else
                    onComplete(false, error ?? "");
            });
        });
    }

    private void LogMetadata(SavedGame game)
    {
        if (!_isDebug)
            return;
        Log.Info($"meta.CoverImageUri: {game.CoverImageUri}\nmeta.Title: {game.Title}\nmeta.Description: {game.Description}\n"
            + $"meta.DeviceName: {game.DeviceName}\nmeta.PlayedTime: {game.PlayedTime}\n"
            + $"meta.ProgressValue: {game.ProgressValue}");
    }
}
