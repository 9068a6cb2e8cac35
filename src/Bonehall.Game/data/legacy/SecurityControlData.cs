namespace Bonehall.Game;

public enum SecurityStatus { FALSE, TRUE, NEW }

/// <summary>
/// The checksum record of the legacy save files. Its verdict is only logged: a damaged old save is still taken over.
/// </summary>
public sealed class SecurityControlData : Data, ISave
{
    public const string KEY_SECURITY_ID = DataValueController.SecurityIdKey;
    private const int SecurityIdStart = 4271, SecurityIdMax = 99999;

    private SecurityControlData()
    {
        InitData("seq", Constants.DATA_PASS, 0);
        (IsPrefixId, FileName) = (false, Constants.DATA_FILE_SECURITY);
        SecurityId = CreateSecurityId(SecurityIdStart);
    }

    public List<SecurityData> List { get; } = [];

    /// <summary>The master counter: a guarded file with the same count was written in the same save.</summary>
    public IntValue SecurityId { get; }

    public SecurityStatus CheckHash { get; private set; } = SecurityStatus.TRUE;

    /// <summary>The id of the record that failed the last check; −1 when the checksum file itself is missing.</summary>
    public int LastLogId { get; private set; }

    public static SecurityControlData Create() => new();

    public void Add(int id, ISecurityData data, bool isNecessary)
    {
        var entry = SecurityData.Create(id, data, isNecessary);
        entry.OnUpdate += OnUpdateSecurity;
        List.Add(entry);
    }

    public SecurityData? GetByFile(ISecurityData data) => List.Find(entry => entry.Data == data);

    public void UpdateSecurityId() => SecurityId.Value = SecurityId.Value < SecurityIdMax ? SecurityId.Value + 1 : 1;

    public void Load()
    {
        LoadFromSource(
            fileName =>
            {
                _dtCtl.Load(fileName);
                List.ForEach(entry => entry.RelationLoad(fileName));
            },
            reader =>
            {
                _dtCtl.Load(reader);
                List.ForEach(entry => entry.RelationLoad(reader));
                LogDebug("SecurityControlData: データを読み込みました。");
            });
        UpdateCheck();
    }

    public void Save()
    {
        SaveValues(nameof(SecurityControlData));
        List.ForEach(entry => entry.RelationSave(GetFileName(true)));
    }

    public void UpdateCheck() => (CheckHash, LastLogId) = Check(Platform.Current.LegacyFiles.Exists(GetFileName(false)));

    private (SecurityStatus Status, int FailedId) Check(bool hasOwnFile)
    {
        foreach (var entry in List)
        {
            if (!entry.CheckHash())
                return (SecurityStatus.FALSE, entry.Id);
            if (!hasOwnFile && entry.CheckExist())
                return (SecurityStatus.FALSE, -1);
        }
        return (hasOwnFile ? SecurityStatus.TRUE : SecurityStatus.NEW, 0);
    }

    private void OnUpdateSecurity(Data dt) => Save();
}
