namespace Bonehall.Game;

public enum DisplayType
{
    MUSEUM,

    /// <summary>Shown by the status dialog, in no room.</summary>
    STATUS,
}

/// <summary>What a colour button recolours.</summary>
public interface ILightButtonTarget
{
    void UpdateColor(int colorId, bool isAnim);
}
