namespace Bonehall.Game;

/// <summary>The state of a badge.</summary>
public class Information
{
    /// <summary>Saved for owned entries and cleaners, so a change counts.</summary>
    public InformationType Type { get; set => SavedChanges.Assign(ref field, value); }

    /// <summary>Lets the next <see cref="Clear"/> take the badge off.</summary>
    public bool IsClear { get; set; }

    public static Information Create() => new();

    /// <summary>NEW wins over UPDATE; ERROR counts for nothing.</summary>
    public static InformationType Merge(InformationType type1, InformationType type2) =>
        type1 == InformationType.NEW || type2 == InformationType.NEW ? InformationType.NEW
        : type1 == InformationType.UPDATE || type2 == InformationType.UPDATE ? InformationType.UPDATE
        : InformationType.NONE;

    public virtual bool Clear()
    {
        if (!IsClear)
            return false;
        bool changed = Type != InformationType.NONE;
        (Type, IsClear) = (InformationType.NONE, false);
        return changed;
    }
}
