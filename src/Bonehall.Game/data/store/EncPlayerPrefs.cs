using System.Globalization;
using System.Security.Cryptography;

namespace Bonehall.Game;

/// <summary>
/// The encrypted store of all saved values. Every write is mirrored into the data manager's snapshot, and in snapshot mode
/// reads come from there.
/// </summary>
public static partial class EncPlayerPrefs
{
    private static PreferenceStore Store => Platform.Current.Preferences;

    // While a save only tells what it would write, its values land here, by their entries, and nowhere else.
    private static Dictionary<Enc.Entry, string>? _dryRun;

    private static bool IsCloud => DataManager.Instance.DataType == DataType.CLOUD;

    public static void SetString(string key, string value) => SetString(Enc.EntryOf(key), value);

    /// <summary>Writes through an entry that the caller kept from <see cref="Enc.EntryOf"/>, sparing the lookup of its key.</summary>
    internal static void SetString(Enc.Entry entry, string value)
    {
        if (_dryRun != null)
        {
            _dryRun[entry] = value;
            return;
        }
        string stored = entry.Encrypt(value);
        entry.WriteTo(Store, stored);
        entry.MirrorTo(DataManager.Instance.CloudEntries, stored);
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static string GetString(string key, string defult = "")
    {
        var entry = Enc.EntryOf(key);
        string? stored;
        if (!IsCloud)
            stored = entry.ReadFrom(Store);
        else if (!DataManager.Instance.CloudEntries.View.TryGetValue(entry.StoredKey, out stored) && !key.Contains("_SecurityId"))
        {
            Log.Warning($"Cloud: {key} は存在していませんでした。");
            DataManager.Instance.MissingFromCloud++;
        }
        if (string.IsNullOrEmpty(stored))
            return defult;
        try
        {
            return entry.Decrypt(stored);
        }
        catch (Exception e) when (e is CryptographicException or FormatException)
        {
            throw new CryptographicException($"The save's value of {key} does not decrypt: {e.Message}", e);
        }
    }

    public static int GetInt(string key, int defult = 0) => ParseOr(GetString(key), defult);

    public static float GetFloat(string key, float defult = 0) => ParseOr(GetString(key), defult);

    public static bool HasKey(string key)
    {
        string storedKey = Enc.EntryOf(key).StoredKey;
        return IsCloud ? DataManager.Instance.CloudEntries.View.ContainsKey(storedKey) : Store.HasKey(storedKey);
    }

    public static void Save() => Store.Flush();

    /// <summary>
    /// Runs the writes of <paramref name="save"/> into a list instead of the store: the plain texts by their entries.
    /// </summary>
    internal static Dictionary<Enc.Entry, string> DryRun(Action save)
    {
        var written = new Dictionary<Enc.Entry, string>();
        _dryRun = written;
        try
        {
            save();
        }
        finally
        {
            _dryRun = null;
        }
        return written;
    }

    /// <summary>A save runs only to tell what it would write, and must leave behind nothing that the next save needs.</summary>
    internal static bool IsDryRun => _dryRun != null;

    /// <summary>Whether the store holds this text under the entry's key.</summary>
    internal static bool Holds(Enc.Entry entry, string value) => entry.ReadFrom(Store) == entry.Encrypt(value);

    /// <summary>
    /// Throws when the store holds encrypted entries that the configured keys cannot open: loaded, it would look like a new
    /// game, and its first save would bury the player's own beside it.
    /// </summary>
    internal static void RequireOwnKeys()
    {
        if (Store.All.Keys.Count(IsForeign) is not (> 0 and var foreign))
            return;
        string reason = $"{foreign} entries of the save do not open with the keys of the settings "
            + $"{nameof(GameSettings.SavePassword)} and {nameof(GameSettings.SaveSalt)}: they were written under others. "
            + "The save is left as it is; it opens again with the settings that wrote it.";
        Store.Refuse(reason);
        throw new InvalidDataException(reason);
    }

    /// <summary>
    /// Refuses the store at start, before the title's first pause can write to it, when the save was written under other
    /// keys. A save that cannot be read at all is left to the load, which tells the player.
    /// </summary>
    public static void RefuseUnderOtherKeys()
    {
        try
        {
            if (!Store.HasKey(Enc.EntryOf(DataManager.KEY_IS_PREFS_SAVE).StoredKey))
                RequireOwnKeys();
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            // Damaged, refused or unreadable for now: the loading scene reads the store again and fails with the reason.
        }
    }

    /// <summary>Plain keys of other parts of the game are no Base64 of whole cipher blocks, and are passed over.</summary>
    private static bool IsForeign(string storedKey)
    {
        byte[] bytes = new byte[storedKey.Length];
        if (!Convert.TryFromBase64String(storedKey, bytes, out int length) || length == 0 || length % 16 != 0)
            return false;
        try
        {
            Enc.DecryptString(storedKey);
            return false;
        }
        catch (CryptographicException)
        {
            return true;
        }
    }

    internal static T ParseOr<T>(string text, T fallback) where T : struct, INumber<T>
    {
        TryParse(text, ref fallback);
        return fallback;
    }

    /// <summary>False for a text that is no number; a number that is not finite leaves the value as it was.</summary>
    /// <summary>Hands on the number the text holds. A text that holds none hands on nothing, so the value stays as it was.</summary>
    internal static bool TryParse<T>(string text, T held, Action<T> take) where T : struct, INumber<T>
    {
        if (!TryParse(text, ref held))
            return false;
        take(held);
        return true;
    }

    internal static bool TryParse<T>(string text, ref T value) where T : struct, INumber<T>
    {
        var style = typeof(T) == typeof(float) ? NumberStyles.Float : NumberStyles.Integer;
        if (!T.TryParse(text, style, CultureInfo.InvariantCulture, out var number))
            return false;
        if (T.IsFinite(number))
            value = number;
        return true;
    }
}
