/*
 * Records the hash of one guarded file and later judges whether the file still matches. UpdateHash
 * takes the hash from the file as it lies on disk, so the file has to be written first. CheckHash
 * then tries the cheap comparison of save counters and reads the file for hashing only if that
 * does not settle the matter.
 */
namespace Bonehall.Game;

/// <summary>The recorded checksum of one record's legacy file.</summary>
public sealed class SecurityData : Data, IRelationSave
{
    public const string KEY_IS_SUCCESS = "IsSuccess", KEY_HASH = "Hash";

    private SecurityData(int id, ISecurityData data, bool isNecessary)
    {
        InitRelationData("seq", id);
        (Data, IsNecessary) = (data, isNecessary);
        IsSuccess = BoolValue.CreateData(false, KEY_IS_SUCCESS, _dtCtl);
        Hash = StringValue.CreateData("", KEY_HASH, _dtCtl);
    }

    public ISecurityData Data { get; }

    /// <summary>A checksum was recorded.</summary>
    public BoolValue IsSuccess { get; }

    public StringValue Hash { get; }

    /// <summary>The file must not disappear once it was recorded.</summary>
    public bool IsNecessary { get; }

    /// <summary>What the last check found.</summary>
    public string Log { get; private set; } = "";

    private string GuardedFile => Data.GetFileName(false);

    public static SecurityData Create(int id, ISecurityData data, bool isNecessary) => new(id, data, isNecessary);

    public bool CheckExist() => Platform.Current.LegacyFiles.Exists(GuardedFile);

    public string GetHash() => CheckExist() ? Utils.GetShaHash(Platform.Current.LegacyFiles.ReadBytes(GuardedFile)) : "";

    public bool UpdateHash()
    {
        (IsSuccess.Value, Hash.Value) = (CheckExist(), GetHash());
        // SecurityControlData listens to this and saves, so each update also rewrites the checksum
        // records.
        OnUpdate(this);
        return IsSuccess.Value;
    }

    public bool CheckHash()
    {
        Log = "";
        // A missing file fails only if it is necessary and a checksum was recorded for it; a
        // necessary file with no record counts as new.
        if (!CheckExist())
            return !IsNecessary ? Note(true, "(無し)") : IsSuccess.Value ? Note(false, "(ファイル削除の可能性)") : Note(true, "(新規)");

        int master = DataManager.Instance.Security.SecurityId.Value, own = Data.SecurityId.Value;
        // Equal counters pass at once. With master 42 and own 41, a failed entry is logged but the
        // hash still decides, so Log can hold a false entry although the check passes. A master of
        // 0 skips this step.
        if (master != 0 && Note(own == master, own == master ? $"(SecurityId一致) {own}" : $"(SecurityId不一致) {own}"))
            return true;
        if (!IsSuccess.Value)
            return Note(true, "(hash生成失敗)");
        string hash = GetHash();
        return hash == Hash.Value ? Note(true, "(hash一致)") : Note(false, $"(hash不一致){Hash.Value}≠{hash}");
    }

    public void RelationLoad(string fileName) => _dtCtl.Load(fileName);

    public void RelationLoad(ILegacyReader reader) => _dtCtl.Load(reader);

    public void RelationSave(string fileName) => _dtCtl.Save(fileName);

    private bool Note(bool passed, string reason)
    {
        Log += passed ? $" □{GuardedFile}: true {reason}" : $" ■{GuardedFile}: false {reason}";
        return passed;
    }
}
