namespace Bonehall.Game;

/// <summary>A top-level record, which loads and saves itself.</summary>
public interface ISave
{
    string GetFileName(bool isPrefs);

    void Load();

    void Save();
}

/// <summary>A record whose legacy file the checksum record guards.</summary>
public interface ISecurityData
{
    IntValue SecurityId { get; }

    string GetFileName(bool isPrefs);
}

/// <summary>A child record, loaded and saved by its container.</summary>
public interface IRelationSave
{
    void RelationLoad(string fileName);

    void RelationLoad(ILegacyReader reader);

    void RelationSave(string fileName);
}

/// <summary>An owned record, which keeps its values under the prefix of the entry that wraps it.</summary>
public interface IOwnTargetSave
{
    void OwnLoad(string fileName, string classId);

    void OwnLoad(ILegacyReader reader, string classId);

    void OwnSave(string fileName, string classId);
}
