namespace Bonehall.Game;

/// <summary>A record whose legacy file the checksum record guards.</summary>
public interface ISecurityData
{
    IntValue SecurityId { get; }

    string GetFileName(bool isPrefs);
}
