namespace Bonehall.Game;

/// <summary>Takes tagged values for a legacy file.</summary>
public interface ILegacyWriter
{
    void Write<T>(string tag, T value);
}
