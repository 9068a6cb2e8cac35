/*
 * Gives static access to one XPlayerPrefsSaveModel, which PreCheckSaveData creates and loads the
 * first time a member needs it. Setters and DeleteKey change only the pools in memory; Save,
 * DeleteAll and XPlayerPrefsAppListener bring them to the file. When the runtime stops the model
 * is dropped, and the next access loads a new one from disk.
 */
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>The framework's own typed preferences, read on first use and written when asked or when the app leaves.</summary>
public static class XPlayerPrefs
{
    public const string SaveFileName = "xplayerprefs.sav";

    private static XPlayerPrefsSaveModel? saveModel;

    /// <summary>
    /// Waits for a held-up write first, or the next model could load the file before that write
    /// reached it. Nothing is saved here: changes not yet passed to Save go with the model.
    /// </summary>
    static XPlayerPrefs() => Runtime.Stopped += () =>
    {
        saveModel?.WaitForRetries();
        saveModel = null;
    };

    private static XPlayerPrefsSaveModel Model => PreCheckSaveData();

    public static void Init() => PreCheckSaveData();

    public static string GetSaveDirectory() => Path.GetFullPath(Platform.Current.DataFolder);

    public static string GetSavePath() => Path.Combine(GetSaveDirectory(), SaveFileName);

    /// <summary>
    /// The line is logged only when the model answers, so it is absent when nothing was changed or
    /// the write failed.
    /// </summary>
    public static void Save() => Model.Save(GetSaveDirectory(), SaveFileName, () => Log.Info("XPlayerPref Data saved."));

    /// <summary>
    /// A missing key gives null and so the fallback, while a stored 0 is returned as 0. Keys ignore
    /// case: "Coins" and "coins" are one entry.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Model.intPool.GetValueOrDefault(key)?.Value ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Model.floatPool.GetValueOrDefault(key)?.Value ?? fallback;

    public static string GetString(string key, string fallback = "") => Model.strPool.GetValueOrDefault(key)?.Value ?? fallback;

    public static Vector2 GetVector2(string key, Vector2 fallback = default) =>
        Model.vector2Pool.GetValueOrDefault(key) is { } v ? new(v.ValueX, v.ValueY) : fallback;

    public static Vector3 GetVector3(string key, Vector3 fallback = default) =>
        Model.vector3Pool.GetValueOrDefault(key) is { } v ? new(v.ValueX, v.ValueY, v.ValueZ) : fallback;

    /// <summary>
    /// True means stored in memory, not written to disk. A null key is logged and gives false.
    /// </summary>
    public static bool TrySetInt(string key, int value) => Model.TrySet(Model.intPool, key, new(key, value));

    public static bool TrySetFloat(string key, float value) => Model.TrySet(Model.floatPool, key, new(key, value));

    public static bool TrySetBool(string key, bool value) => Model.TrySet(Model.boolPool, key, new(key, value));

    public static bool TrySetString(string key, string value) => Model.TrySet(Model.strPool, key, new(key, value));

    public static bool TrySetVector2(string key, Vector2 value) =>
        Model.TrySet(Model.vector2Pool, key, new(key, value.X, value.Y));

    public static bool TrySetVector3(string key, Vector3 value) =>
        Model.TrySet(Model.vector3Pool, key, new(key, value.X, value.Y, value.Z));

    public static void SetInt(string key, int value) => TrySetInt(key, value);

    public static void SetFloat(string key, float value) => TrySetFloat(key, value);

    public static void SetBool(string key, bool value) => TrySetBool(key, value);

    public static void SetString(string key, string value) => TrySetString(key, value);

    public static void SetVector2(string key, Vector2 value) => TrySetVector2(key, value);

    public static void SetVector3(string key, Vector3 value) => TrySetVector3(key, value);

    /// <summary>
    /// Looks in all six pools, so a key counts as present whatever type it was stored under.
    /// </summary>
    public static bool HasKey(string key) => Model.HasKey(key);

    /// <summary>
    /// Removes the key from every pool, since an int and a string may share one name.
    /// </summary>
    public static void DeleteKey(string key) => Model.DeleteKey(key);

    public static void DeleteAll()
    {
        Model.DeleteAll();
        Save();
    }

    private static XPlayerPrefsSaveModel PreCheckSaveData()
    {
        if (saveModel != null)
            return saveModel;
        // Asking for the instance brings in the listener that saves when the app quits or goes to
        // the background.
        XPlayerPrefsAppListener.Instance.HookListener();
        saveModel = new();
        saveModel.LoadFromData(GetSaveDirectory(), SaveFileName);
        return saveModel;
    }
}
