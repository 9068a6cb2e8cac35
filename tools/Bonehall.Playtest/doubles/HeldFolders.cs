namespace Bonehall.Playtest;

/// <summary>Folders held as on a system that does not name the handles of a process.</summary>
public static class HeldFolders
{
    /// <summary>Holds the folder as <see cref="PlainFile.Hold"/> does where the names of the handles are missing.</summary>
    public static IDisposable WithoutHandleNames(string folder) =>
        PlainFile.Hold(folder, Path.Combine(Path.GetTempPath(), $"no-handle-names-{Guid.NewGuid():N}"));
}
