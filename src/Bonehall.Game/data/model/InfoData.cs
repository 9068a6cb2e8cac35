/*
 * Adds a badge to a record; ClearInfo raises the update event only when a badge really came off.
 */
namespace Bonehall.Game;

/// <summary>A record with a badge.</summary>
public class InfoData : Data
{
    public virtual Information Info { get; set; } = Information.Create();

    public virtual bool ClearInfo(bool isUpate)
    {
        bool changed = Info.Clear();
        if (changed && isUpate)
            OnUpdate(this);
        return changed;
    }
}
