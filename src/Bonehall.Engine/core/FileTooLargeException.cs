namespace Bonehall.Engine;

/// <summary>A file is larger than any that the game writes there: it is damaged, or something else lies in its place.</summary>
public sealed class FileTooLargeException(string path, long limit)
    : IOException($"{path} is larger than {limit} bytes, far more than it can hold.")
{
    public string Path => path;
}
