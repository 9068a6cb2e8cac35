namespace Bonehall.Tests;

/// <summary>
/// A tiny disk in a mount that only a helper process sees, so that nothing else on the machine can fill it or be filled by
/// it. The test reaches it through that process's view of the files.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TempFolder _mountPoint = new();
    private readonly System.Diagnostics.Process _holder;

    public SmallDisk(int kilobytes)
    {
        _holder = Programs.Start(["unshare", "--mount", "sh", "-c",
            $"mount -t tmpfs -o size={kilobytes}k tmpfs '{_mountPoint.Path}' && echo mounted && exec sleep 3600"]);
        Assert.Equal("mounted", _holder.StandardOutput.ReadLine());
        Path = $"/proc/{_holder.Id}/root{_mountPoint.Path}";
    }

    public string Path { get; }

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Takes up every byte that is left, but for about as many as asked to leave.</summary>
    public void Fill(int leaving = 0)
    {
        using var filler = new FileStream(this["filler"], FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[1024];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
        }
        filler.SetLength(Math.Max(0, filler.Length - leaving));
    }

    public void Dispose()
    {
        _holder.Kill();
        _holder.WaitForExit();
        _holder.Dispose();
        _mountPoint.Dispose();
    }
}
