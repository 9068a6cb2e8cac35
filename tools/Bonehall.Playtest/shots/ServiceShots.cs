/*
 * Plays the transfer of a save between computers, the store, the adverts and the cloud backup
 * against test services kept beside the game. The transfer scenes go through OpenTransfer, and
 * most make a backup first, because a restore needs the id that belongs to it. They then disturb
 * the account, the backend or the pending restore at a chosen point, so the order of their steps
 * decides which message appears. StartAfterStoppedRestore builds the state a stopped restore
 * leaves behind and starts the game again on it.
 */
using com.vorlix.corvels;

namespace Bonehall.Playtest;

/// <summary>The transfer, the store, the adverts and the backups.</summary>
public static class ServiceShots
{
    /// <summary>
    /// Looked up at each use, because the instance exists only once a game has been entered and a
    /// scene may start the game more than once.
    /// </summary>
    private static GameReference Scene => GameReference.Instance;

    [Shot("transfer")]
    public static void Transfer(Studio studio) => OpenTransfer(studio);

    [Shot("transfer-id")]
    public static void TransferId(Studio studio)
    {
        var game = OpenTransfer(studio).Click("restore").Wait(1).Type("k7pq2m9");
        studio.Snap("transfer-input");
        game.Escape().Wait(1).Click("backup").Wait(1);
    }

    /// <summary>The game takes over its own backup.</summary>
    [Shot("transfer-restore")]
    public static void TransferRestore(Studio studio)
    {
        var game = OpenTransfer(studio).Click("backup").Wait(1).Escape().Wait(1).Click("restore").Wait(1);
        // The id is read here, in a statement of its own, so that it is taken after the backup
        // above has run. Read any earlier, it might not be the backup's id.
        game.Type(DataManager.Instance.Game.TransferId.Value).Click("input/restore").Wait(0.5);
        studio.Snap("transfer-confirm");
        game.Click("Alert/yes").Wait(1.5);
    }

    /// <summary>Another computer is changing the id's account at the moment of the restore.</summary>
    [Shot("transfer-busy")]
    public static void TransferBusy(Studio studio)
    {
        var game = OpenTransfer(studio).Click("backup").Wait(1).Escape().Wait(1).Click("restore").Wait(1);
        game.Type(DataManager.Instance.Game.TransferId.Value).Click("input/restore").Wait(0.5);
        // Single throws unless the backend holds exactly one account, so a changed layout of the
        // folder stops the scene here and doesn't spoil the wrong file.
        string user = Directory.GetFiles(Path.Combine(game.Folder, "backend"), "user.json", SearchOption.AllDirectories).Single();
        // The file goes in after the id was accepted and before the yes, so the lookup succeeds
        // and only the restore itself meets the other computer's change.
        File.WriteAllText(user + ".tmp", "another computer's token");
        game.Click("Alert/yes").Wait(1);
    }

    /// <summary>A restore whose mark is never answered, and a second restore tried while it is pending.</summary>
    [Shot("transfer-pending")]
    public static void TransferPending(Studio studio)
    {
        var game = OpenTransfer(studio).Click("backup").Wait(1).Escape().Wait(1).Click("restore").Wait(1);
        string id = DataManager.Instance.Game.TransferId.Value;
        game.Type(id).Click("input/restore").Wait(0.5);
        var backend = (TestBackend)Platform.Current.Backend;
        // From here on this call gets no answer until Release. It is set after the id was looked
        // up, so only the confirmed restore is left hanging.
        backend.Hanging.Add("UpdateUserData");
        // Waits one second longer than the game itself waits for an answer, so the limit has
        // surely passed when the picture is taken.
        game.Click("Alert/yes").Wait(FolderService.AnswerLimit + 1);
        studio.Snap("transfer-unsettled");
        backend.Release();
        // The second try uses the id kept above, since the first restore may have changed the one
        // in the game's data.
        game.Click("Alert/ok").Wait(1).Escape().Wait(1).Click("restore").Wait(1).Type(id).Click("input/restore").Wait(0.5);
    }

    [Shot("transfer-moved")]
    public static void TransferMoved(Studio studio)
    {
        var game = OpenTransfer(studio).Click("backup").Wait(1).Escape().Wait(1);
        // Changes the account behind the dialog's back, after the backup; opening the backup page
        // again is what makes the game look at it. Both callbacks are empty, so the answer is not
        // used.
        PlayfabManager.Instance.UpdateUser(new() { ["Status"] = "2" }, () => { }, _ => { });
        game.Click("backup").Wait(1);
    }

    /// <summary>The next start after a restore was stopped: with the id taken here, before it was, and with nobody to ask.</summary>
    [Shot("transfer-resumed")]
    public static void TransferResumed(Studio studio) => StartAfterStoppedRestore(studio, isMarked: true, isAway: false);

    [Shot("transfer-undone")]
    public static void TransferUndone(Studio studio) => StartAfterStoppedRestore(studio, isMarked: false, isAway: false);

    [Shot("transfer-waiting")]
    public static void TransferWaiting(Studio studio) => StartAfterStoppedRestore(studio, isMarked: true, isAway: true);

    /// <summary>The id's data left half changed by a computer that stopped, and the transfer asked for while that is settled.</summary>
    [Shot("transfer-settling")]
    public static void TransferSettling(Studio studio)
    {
        // Both flags are false, so the restore is on record here but not in the account, and an
        // unfinished change lies beside the account's data.
        var game = StartAfterStoppedRestore(studio, isMarked: false, isAway: false, isHalfChanged: true);
        studio.Snap("transfer-waiting-busy");
        game.Click("Alert/ok").Step().Click("HUD/settings").Wait(0.5).Click("ConfigDialog/transfer").Wait(1).Click("backup").Wait(0.5);
    }

    [Shot("purchase")]
    public static void Purchase(Studio studio) => OpenPurchase(studio);

    [Shot("purchase-sold")]
    public static void Sold(Studio studio)
    {
        var game = OpenPurchase(studio).Click("PurchaseDialog/buy");
        studio.Snap("purchase-confirm");
        game.Click("Alert/yes").Wait(1);
    }

    /// <summary>
    /// The dialog is passed as a function because Scene has nothing to give until Open has started
    /// the game.
    /// </summary>
    [Shot("advert")]
    public static void Advert(Studio studio) => Open(studio, () => Scene.GetAdDialog(true));

    [Shot("cloud-save")]
    public static void CloudSave(Studio studio)
    {
        var game = Open(studio, () => Scene.GetCloudSaveGuideDialog(true));
        studio.Snap("cloud-guide");
        // Switched on before the click on open, so the dialog that follows is built with cloud
        // saving available.
        DataManager.Instance.Game.IsCloudSaveEnable = true;
        game.Click("open").Wait(1).Click("automatic/switch").Wait(2);
    }

    /// <summary>The adverts are views of the museum.</summary>
    [Shot("house-ads")]
    public static void HouseAds(Studio studio)
    {
        var feed = new ScriptedFeed();
        var game = studio.NewGame();
        // Must be set before the game is entered, as that is when the platform is taken up. One
        // feed object serves both as Feed and as Web, so what is advertised below is also what the
        // web view shows.
        game.AdaptPlatform = platform => platform with { Feed = feed, Web = feed };
        game.Prepare(Saves.Mid).Enter().Wait(2);
        foreach (int i in Enumerable.Range(0, 3))
        {
            // Moves the camera down 100 units for each advert, to y = 110, 10 and -90, so the
            // three pictures differ. It is put back after the loop, before the web view opens.
            Camera.Main.Position = new(0, 110 - 100 * i);
            feed.Advertise($"https://example.org/{i}", Camera.Main.Capture(360, 200, 50, ImageFormat.Png));
        }
        Camera.Main.Position = default;
        SimpleWebview.ShowWebviewInformation(ScriptedFeed.Address, null);
        game.Wait(1);
    }

    /// <summary>
    /// Leaves the game as a restore stopped halfway would, then starts it again. isMarked says
    /// whether the account was told of the restore, isAway removes the backend, and isHalfChanged
    /// leaves an unfinished change in the account. The last two can't be combined, since the search
    /// for the account would fail in a deleted folder.
    /// </summary>
    private static TestGame StartAfterStoppedRestore(Studio studio, bool isMarked, bool isAway, bool isHalfChanged = false)
    {
        var game = OpenTransfer(studio).Click("backup").Wait(1);
        // The backup above comes first because the pending restore is begun with its id. The
        // snapshot holds the game's state from before the restore.
        var pending = PendingRestore.Begin(DataManager.Instance.Game.TransferId.Value, "1", Snapshots.Take())!;
        pending.Write();
        if (isMarked)
            PlayfabManager.Instance.UpdateUser(pending.Mark, () => { }, _ => { });
        // The half second lets the mark reach the account before the game closes. The files are
        // changed only after Quit, when the game no longer uses them.
        game.Wait(0.5).Quit();
        string backend = Path.Combine(game.Folder, "backend");
        if (isAway)
            Directory.Delete(backend, recursive: true);
        if (isHalfChanged)
        {
            string account = Path.GetDirectoryName(
                Directory.GetFiles(backend, "user.json", SearchOption.AllDirectories).Single())!;
            // Starts from the number of versions and moves on past names already taken. With v1
            // and v2 it picks v3; with only v2 and v3 it also starts at 3, finds it taken and
            // picks v4.
            int next = Directory.GetFiles(account, "user.json.v*").Length + 1;
            while (File.Exists(Path.Combine(account, $"user.json.v{next}")))
                next++;
            // Disposed at once, so the empty file stays but no open handle keeps the game from
            // reading it.
            File.Create(Path.Combine(account, $"user.json.v{next}")).Dispose();
        }
        return game.Enter().Wait(3);
    }

    private static TestGame OpenTransfer(Studio studio) =>
        studio.Start(Saves.Early).Wait(1).Click("HUD/settings").Wait(0.5).Click("ConfigDialog/transfer").Wait(1);

    private static TestGame OpenPurchase(Studio studio) =>
        studio.Start(Saves.Mid).Wait(1).Click("tab/items").Wait(1).Click("premium").Wait(1);

    private static TestGame Open(Studio studio, Func<GameDialog?> dialog)
    {
        var game = studio.Start(Saves.Early).Wait(1);
        // Called only now, with the game running; a null dialog would throw here.
        dialog()!.Show(true);
        return game.Wait(1);
    }
}
