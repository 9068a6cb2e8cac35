namespace Bonehall.Game;

/// <summary>The save files of the versions that kept each record in a file of its own.</summary>
public interface ILegacyFiles
{
    bool Exists(string path);

    /// <summary>Opens a file by its settings text: the path, "?" and the options, among them the password.</summary>
    ILegacyReader Open(string settings);

    byte[] ReadBytes(string path);
}
