namespace Bonehall.Game;

/// <summary>
/// The base of the backup's back ends. By itself it is one for testing, on local files, that fails now and then.
/// </summary>
public class CloudCore
{
    public const string FILE_NAME = "savedata.dat";

    private const string DummyError = "ダミーエラーです。";
    private const float DelaySeconds = 1;

    /// <summary>Far more than a backup holds, which is about the size of the save: a larger file is damage.</summary>
    private const long SizeLimit = 64 << 20;

    protected bool _isDebug = true;
    protected bool _failedEnable = true;

    private bool IsUnlucky => _failedEnable && Utils.GetRandomIdx(30, 70) == 0;

    public virtual bool IsSignIn() => true;

    public virtual void SignIn(Action<bool, string> onComplete) => Tween.Delay(DelaySeconds, () => onComplete(true, ""));

    public virtual void SignOut(Action onComplete) => Tween.Delay(DelaySeconds, onComplete);

    public virtual void GetDataList()
    {
    }

    /// <summary>Answers with success, the text and the error.</summary>
    public virtual void LoadData(string name, Action<bool, string?, string> onComplete)
    {
        if (IsUnlucky)
            Tween.Delay(DelaySeconds, () => onComplete(false, null, DummyError));
        else
        {
            try
            {
                string file = PathOf(name);
                onComplete(true, PlainFile.KindOf(file) == PathKind.Nothing ? "" : PlainFile.ReadAllText(file, SizeLimit), "");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                onComplete(false, null, e.Message);
            }
        }
    }

    public virtual void SaveData(string name, string data, Action<bool, string> onComplete)
    {
        if (IsUnlucky)
        {
            Tween.Delay(DelaySeconds, () => onComplete(false, DummyError));
            return;
        }
        try
        {
            PlainFile.Replace(PathOf(name), System.Text.Encoding.UTF8.GetBytes(data));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            onComplete(false, e.Message);
            return;
        }
        onComplete(true, "");
    }

    public virtual void DeleteData(string name, Action<bool> onComplete)
    {
        PlainFile.Delete(PathOf(name));
        onComplete(true);
    }

    private static string PathOf(string name) => Path.Combine(Platform.Current.DataFolder, name);
}
