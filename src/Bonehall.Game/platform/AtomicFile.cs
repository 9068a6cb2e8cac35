namespace Bonehall.Game;

/// <summary>
/// Replaces a file whole, so that neither a crash nor a reader ever meets half of it, and never writes through a link or into
/// a pipe that lies at its place or at its temporary one.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        PlainFile.MakeFolder(Path.GetDirectoryName(path)!);
        PlainFile.Replace(path, bytes);
    }
}
