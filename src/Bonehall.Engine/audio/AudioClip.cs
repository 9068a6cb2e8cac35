namespace Bonehall.Engine;

/// <summary>A baked sound and its length in seconds.</summary>
public sealed record AudioClip(string Name, float Length)
{
    public static string FileOf(string name) => $"sounds/{name}.wav";
}
