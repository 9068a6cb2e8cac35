namespace Bonehall.Game;

/// <summary>An owned record, which keeps its values under the prefix of the entry that wraps it.</summary>
public interface IOwnTargetSave
{
    void OwnLoad(string fileName, string classId);

    void OwnLoad(ILegacyReader reader, string classId);

    void OwnSave(string fileName, string classId);
}
