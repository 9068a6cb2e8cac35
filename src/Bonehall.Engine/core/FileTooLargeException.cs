namespace Bonehall.Engine;

/// <summary>A file is larger than any that the game writes there: it is damaged, or something else lies in its place.</summary>
public sealed class FileTooLargeException(string path, long limit)
    : IOException($"{path} is larger than {Size(limit)}, far more than it can hold.")
{
    public string Path => path;

    private static string Size(long bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MiB" : $"{bytes} bytes";
}
