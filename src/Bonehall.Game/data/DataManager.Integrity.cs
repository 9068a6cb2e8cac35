namespace Bonehall.Game;

public sealed partial class DataManager
{
    /// <summary>
    /// One value of each top-level record. Every save that any build has written holds all of them, and the mark after
    /// them; a save from before the mark was kept, or a new game, holds none.
    /// </summary>
    private static readonly string[] KeysOfEverySave =
    [
        "amount_1_Amount", "amount_2_Amount", "game_TutorialId", "network_CloseUtcDate", "museum_1_ListCnt", "player_1_Level",
        "tool_1_ListCnt", "cll_1_ListCnt", "ach_1_ListCnt", "time_1_Sec", "time_11_Sec", "time_12_Sec",
    ];

    /// <summary>
    /// Throws when the store holds part of a save: loaded, it would be a new game or a shell of the player's, and its first
    /// save would push the good copy before it out.
    /// </summary>
    private void RequireWholeSave()
    {
        string[] missing = [.. KeysOfEverySave.Where(key => !EncPlayerPrefs.HasKey(key))];
        if (IsPrefsSave && missing.Length > 0)
            throw new InvalidDataException($"The save lacks {string.Join(", ", missing)}, which every save holds.");
        if (!IsPrefsSave && missing.Length < KeysOfEverySave.Length)
            throw new InvalidDataException($"The save holds values of the game but not the mark {KEY_IS_PREFS_SAVE} that "
                + "every save ends with.");
    }
}
