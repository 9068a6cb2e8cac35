using System.Buffers.Binary;
using System.Collections;
using System.IO.Hashing;
using System.Text;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>
/// The six pools of the framework's preferences and their file: "SAVEDATA", a CRC-32, a length and the pools as JSON. The same
/// bytes are kept in the game's preference store, for when the file is damaged.
/// </summary>
public sealed class XPlayerPrefsSaveModel
{
    private const string BK_SUFFIX = "_bkdata";
    private const int CrcOffset = 8, LengthOffset = 12, HeaderLength = 16;

    /// <summary>Far more than the few counters fill, which is under a kilobyte: a larger file is damage.</summary>
    private const long SizeLimit = 1 << 20;

    private bool isChanged;
    private uint? lastCrc;

    // The file was there but could not be read now: it and its copy in the store are left as they are, as the save is.
    private bool isLeftAsItIs;

    private Task retrying = Task.CompletedTask;

    // A write tried again failed: the next save writes the file whatever it holds.
    private volatile bool isRetryFailed;

    public Pool<UValue<string>> strPool { get; set; } = [];
    public Pool<UValue<float>> floatPool { get; set; } = [];
    public Pool<UValue<int>> intPool { get; set; } = [];
    public Pool<UValue<bool>> boolPool { get; set; } = [];
    public Pool<UVector2> vector2Pool { get; set; } = [];
    public Pool<UVector3> vector3Pool { get; set; } = [];

    /// <summary>The file was there but could not be used.</summary>
    public bool IsLoaded { get; private set; }

    private static ReadOnlySpan<byte> Tags => "SAVEDATA"u8;

    private IDictionary[] Pools => [boolPool, strPool, intPool, floatPool, vector2Pool, vector3Pool];

    public bool GetBool(string key, bool fallback = false) => boolPool.GetValueOrDefault(key)?.Value ?? fallback;

    public bool TrySet<T>(Pool<T> pool, string key, T record)
    {
        try
        {
            pool[key] = record;
            return isChanged = true;
        }
        catch (ArgumentException e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    public bool HasKey(string key) => Pools.Any(pool => pool.Contains(key));

    public void DeleteKey(string key) => Change(pool => pool.Remove(key));

    public void DeleteAll() => Change(pool => pool.Clear());

    public void LoadFromData(string path, string fileName)
    {
        isChanged = true;
        string file = Path.Combine(path, fileName);
        if (PlainFile.KindOf(file) == PathKind.Nothing)
            return;
        try
        {
            if (TryRead(PlainFile.ReadAllBytes(file, SizeLimit)))
                return;
        }
        catch (FileTooLargeException e)
        {
            Log.Warning(e.Message);
        }
        catch (Exception e) when (e is UnauthorizedAccessException
            || (e is IOException && e is not NotAPlainFileException and not FileNotFoundException))
        {
            // Denied, locked or failing now, it may read again later: fresh counters written over it would lose it.
            isLeftAsItIs = true;
            Log.Warning($"{e.Message} It and its copy are left as they are, and the counters are not saved in this run.");
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
        IsLoaded = true;
        FrameworkUtils.OrElse(
            () => TryRead(Convert.FromBase64String(Platform.Current.Preferences.GetString(fileName + BK_SUFFIX))), false);
    }

    /// <summary>
    /// Does not answer when nothing was changed, or the write fails. A write that another program's handle refuses, as a
    /// scanner's that reads the file just written, is answered at once and tried again off the game's loop.
    /// </summary>
    public void Save(string path, string fileName, Action? onComplete)
    {
        if (isRetryFailed)
            (isRetryFailed, lastCrc) = (false, null);
        if (!isChanged || isLeftAsItIs)
            return;
        try
        {
            byte[] payload = Encoding.UTF8.GetBytes(FrameworkUtils.JsonSerialize(this));
            uint crc = Crc32.HashToUInt32(payload);
            if (crc != lastCrc)
            {
                byte[] image = [.. Tags, .. new byte[HeaderLength - Tags.Length], .. payload];
                BinaryPrimitives.WriteUInt32LittleEndian(image.AsSpan(CrcOffset), crc);
                BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(LengthOffset), payload.Length);
                Platform.Current.Preferences.SetString(fileName + BK_SUFFIX, Convert.ToBase64String(image));
                Platform.Current.Preferences.Flush();
                Write(Path.Combine(path, fileName), image);
            }
            (isChanged, lastCrc) = (false, crc);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return;
        }
        onComplete?.Invoke();
    }

    /// <summary>Waits for a write that is being tried again, so that the last one is on the disk when the game ends.</summary>
    public void WaitForRetries() => retrying.Wait();

    /// <summary>
    /// The file is read only at the next start, so a write held up by another program's handle waits on another thread,
    /// behind any held up before it, and never holds up a frame.
    /// </summary>
    private void Write(string file, byte[] image)
    {
        PlainFile.MakeFolder(Path.GetDirectoryName(file)!);
        if (retrying.IsCompleted && PlainFile.TryReplaceAtOnce(file, image))
            return;
        retrying = retrying.ContinueWith(_ =>
        {
            try
            {
                PlainFile.Replace(file, image);
            }
            catch (Exception e)
            {
                isRetryFailed = true;
                Log.Exception(e);
            }
        }, TaskScheduler.Default);
    }

    private void Change(Action<IDictionary> change)
    {
        Array.ForEach(Pools, change);
        isChanged = true;
    }

    private bool TryRead(byte[] image)
    {
        if (image.Length < HeaderLength || !image.AsSpan().StartsWith(Tags))
            return false;
        int length =
            Math.Clamp(BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(LengthOffset)), 0, image.Length - HeaderLength);
        var payload = image.AsSpan(HeaderLength, length);
        if (Crc32.HashToUInt32(payload) != BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(CrcOffset))
            || FrameworkUtils.JsonDeserialize<XPlayerPrefsSaveModel>(Encoding.UTF8.GetString(payload)) is not { } read
            || read.Pools.Contains(null))
        {
            return false;
        }
        (strPool, floatPool, intPool) = (read.strPool, read.floatPool, read.intPool);
        (boolPool, vector2Pool, vector3Pool) = (read.boolPool, read.vector2Pool, read.vector3Pool);
        return true;
    }

    public sealed class Pool<T>() : Dictionary<string, T>(StringComparer.OrdinalIgnoreCase);

    public sealed record UValue<T>(string Key, T Value);

    public sealed record UVector2(string Key, float ValueX, float ValueY);

    public sealed record UVector3(string Key, float ValueX, float ValueY, float ValueZ);
}
