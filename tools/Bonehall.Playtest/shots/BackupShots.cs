/*
 * Puts a transfer into failure states, by making a backend call fail in a running game or by
 * spoiling a note file between two runs of it.
 */
namespace Bonehall.Playtest;

/// <summary>A backup that cannot tell whether its earlier id is live, and notes of a transfer that cannot be read.</summary>
public static class BackupShots
{
    [Shot("transfer-unchecked")]
    public static void Unchecked(Studio studio)
    {
        // The first backup is made while the backend still answers, so the second click has an
        // earlier id to check.
        var game = OpenTransfer(studio).Click("backup").Wait(1).Escape().Wait(1);
        ((TestBackend)Platform.Current.Backend).Failing.Add("GetUserData");
        game.Click("backup").Wait(1);
    }

    [Shot("transfer-restore-note")]
    public static void RestoreNote(Studio studio) => StartWithDamaged(studio, "restore.pending");

    [Shot("transfer-backup-note")]
    public static void BackupNote(Studio studio) => StartWithDamaged(studio, "backup.pending");

    private static void StartWithDamaged(Studio studio, string note)
    {
        // The game has quit before the note is written, and the JSON breaks off after its first
        // key, so Enter meets a note that cannot be parsed.
        var game = studio.Start(Saves.Early).Wait(1).Quit();
        File.WriteAllText(Path.Combine(game.Folder, note), "{\"Id\":");
        game.Enter().Wait(3);
    }

    private static TestGame OpenTransfer(Studio studio) =>
        studio.Start(Saves.Early).Wait(1).Click("HUD/settings").Wait(0.5).Click("ConfigDialog/transfer").Wait(1);
}
