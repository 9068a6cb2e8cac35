namespace Bonehall.Game;

/// <summary>A child record, loaded and saved by its container.</summary>
public interface IRelationSave
{
    void RelationLoad(string fileName);

    void RelationLoad(ILegacyReader reader);

    void RelationSave(string fileName);
}
