namespace Bonehall.Game;

/// <summary>A top-level record, which loads and saves itself.</summary>
public interface ISave
{
    string GetFileName(bool isPrefs);

    void Load();

    void Save();
}
