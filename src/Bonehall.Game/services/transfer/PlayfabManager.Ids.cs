/*
 * Makes the 12-character transfer ids and the alphabets they are written in. InitId has to run
 * first: CreateId draws on the alphabets it stores, and without one logs an error and returns an
 * empty string. CreateKey stores nothing; its result is meant to be passed to InitId.
 */
namespace Bonehall.Game;

public sealed partial class PlayfabManager
{
    public const int IdLength = 12;

    /// <summary>Without 0 and O, which a player would mix up.</summary>
    public const string IdSymbols = "ABCDEFGHIJKLMNPQRSTUVWXYZ123456789";

    /// <summary>
    /// The highest index that CreateId takes from a date is 30, for day 31; with 32 symbols it
    /// exists and still lies before the end symbol.
    /// </summary>
    private const int KeyLengthMin = 32;

    private readonly List<string> _keyList = [];

    private static Rng ClockDice => Dice.Fork((int)(Clock.UtcNow.Ticks % 10000));

    /// <summary>Takes the alphabets in which ids are written.</summary>
    public void InitId(string[] keyArr)
    {
        _keyList.Clear();
        foreach (string key in keyArr.Select(key => key.Replace("0", "").Replace("O", "")))
        {
            // Counted after 0 and O are gone. A refused alphabet is left out, so the indexes of
            // CreateId count the accepted ones alone.
            if (key.Length < KeyLengthMin)
                Log.Error($"PlayfabManager: an id key is too short; at least {KeyLengthMin} characters are needed.");
            else if (_keyList.Contains(key))
                Log.Error("PlayfabManager: duplicate id key.");
            else if (_keyList.Exists(other => other[^1] == key[^1]))
                Log.Error("PlayfabManager: duplicate end key.");
            else
                _keyList.Add(key);
        }
    }

    /// <summary>
    /// Four random characters among the date and time, which are written in one of the alphabets; a negative index picks any.
    /// </summary>
    public string CreateId(DateTime utcDate, int keyIdx = -1)
    {
        if (_keyList.Count == 0)
        {
            Log.Error("PlayfabManager: IDキーが設定されていません。InitId()で初期化してください。");
            return "";
        }
        string key = _keyList[keyIdx < 0 ? ClockDice.Range(0, _keyList.Count) : keyIdx];
        // The alphabet is appended so that four characters are there even if a GUID had almost
        // nothing but zeros.
        string random = Guid.NewGuid().ToString("N").Replace("0", "") + key;
        var (minute, second) = (utcDate.Minute, utcDate.Second);
        // Minute 25 becomes key[2] and key[5], hour 14 key[14]; the end symbol, unique among the
        // alphabets, tells which one was used.
        return new string(
        [
            random[0], key[minute / 10], key[utcDate.Month - 1], key[second / 10], random[1], key[second % 10],
            key[utcDate.Day - 1], key[minute % 10], key[utcDate.Hour], random[2], random[3], key[^1],
        ]).ToUpperInvariant();
    }

    /// <summary>For developers: a new alphabet that ends in the given symbol.</summary>
    public string CreateKey(string endKey)
    {
        if (endKey.Length != 1 || !IdSymbols.Contains(endKey))
        {
            Log.Error(endKey.Length != 1
                ? $"PlayfabManager: endKey「{endKey}」は1文字で指定してください。"
                : $"PlayfabManager: endKey「{endKey}」は有効な文字ではありません。半角英数で指定してください。");
            return "";
        }
        var dice = ClockDice;
        char[] symbols = IdSymbols.ToCharArray();
        for (int i = symbols.Length - 1; i > 0; i--)
        {
            int other = dice.Range(0, i);
            (symbols[i], symbols[other]) = (symbols[other], symbols[i]);
        }
        // Moving the end symbol keeps all 34 symbols, enough for InitId.
        return new string(symbols).Replace(endKey, "") + endKey;
    }
}
