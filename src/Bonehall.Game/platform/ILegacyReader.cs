namespace Bonehall.Game;

/// <summary>The tagged values of one legacy file.</summary>
public interface ILegacyReader : IDisposable
{
    T Read<T>(string tag, T fallback);
}
