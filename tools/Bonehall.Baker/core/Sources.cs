namespace Bonehall.Baker;

/// <summary>The content folder.</summary>
public sealed class Sources
{
    public Sources(string folder)
    {
        Folder = folder;
        Palette.Load(PathOf("palette.gpl"));
        Grids = GridFile.ReadAll(Files("sprites", "*.px"));
    }

    public string Folder { get; }

    public IReadOnlyDictionary<string, Grid> Grids { get; }

    public string PathOf(string relativePath) => Path.Combine(Folder, relativePath);

    /// <summary>The matching files in and below a subfolder, in a fixed order.</summary>
    public IEnumerable<string> Files(string subfolder, string pattern) => Directory.Exists(PathOf(subfolder))
        ? Directory.EnumerateFiles(PathOf(subfolder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [];
}
