using System.Collections.Concurrent;

namespace Bonehall.Desktop;

/// <summary>
/// Unpacks the atlas pages on worker threads from the moment the program starts, so that a window only has to hand each
/// page to the graphics card. A page is unpacked once for the first window that takes it; another takes its own read.
/// </summary>
public static class AtlasPages
{
    private static readonly ConcurrentDictionary<string, Task<PagePixels>> Reads = new();

    /// <summary>Starts unpacking every page of the folder, all at once on the thread pool.</summary>
    public static void StartReading(string contentFolder)
    {
        string folder = Path.Combine(contentFolder, Path.GetDirectoryName(Assets.PageFile(0))!);
        if (!Directory.Exists(folder))
            return;
        foreach (string file in Directory.EnumerateFiles(folder, "*" + Path.GetExtension(Assets.PageFile(0))))
        {
            string path = Path.GetFullPath(file);
            Reads.TryAdd(path, Task.Run(() => PagePixels.Read(path)));
        }
    }

    /// <summary>
    /// The page's pixels, waited for while they are still being unpacked, and unpacked here when nobody started them.
    /// A fault in the file is thrown here. The caller frees them.
    /// </summary>
    public static PagePixels Take(string contentFolder, int page)
    {
        string path = Path.GetFullPath(Path.Combine(contentFolder, Assets.PageFile(page)));
        return Reads.TryRemove(path, out var read) ? read.GetAwaiter().GetResult() : PagePixels.Read(path);
    }

    /// <summary>Whether the page was read ahead and its pixels wait to be taken. A read that failed is left for its use.</summary>
    public static bool IsReady(string contentFolder, int page) =>
        Reads.TryGetValue(Path.GetFullPath(Path.Combine(contentFolder, Assets.PageFile(page))), out var read)
        && read.IsCompletedSuccessfully;
}
