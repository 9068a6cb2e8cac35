/*
 * Keeps two slots for a row and fills, empties or swaps their contents rather than the slots
 * themselves. The layout calls it row by row to set default sides, to note exhibits and to convert
 * to text, where a comma parts the slots.
 */
namespace Bonehall.Game;

/// <summary>One row of a layout. Both its slots always exist; an empty one has no stand type.</summary>
public sealed class LayoutPartCreateEntity
{
    private LayoutPartCreateEntity(LayoutCreateEntity parent)
    {
        Parent = parent;
        Display1 = LayoutDisplayCreateEntity.Create(StandType.NONE, StandPositionType.NONE, this);
        Display2 = LayoutDisplayCreateEntity.Create(StandType.NONE, StandPositionType.NONE, this);
    }

    public LayoutCreateEntity Parent { get; }

    /// <summary>The row's only stand, or the right-hand one of two.</summary>
    public LayoutDisplayCreateEntity Display1 { get; private set; }

    public LayoutDisplayCreateEntity Display2 { get; private set; }

    /// <summary>
    /// The order matters: it decides which slot is numbered first and which text field each one
    /// reads.
    /// </summary>
    public LayoutDisplayCreateEntity[] Slots => [Display1, Display2];

    public static LayoutPartCreateEntity Create(LayoutCreateEntity parent) => new(parent);

    public LayoutPartCreateEntity Clone(LayoutCreateEntity parent)
    {
        var copy = Create(parent);
        (copy.Display1, copy.Display2) = (Display1.Clone(copy), Display2.Clone(copy));
        return copy;
    }

    public LayoutPartCreateEntity Add1(int number, StandType type1, StandPositionType dir1) =>
        Fill(Display1, number, type1, dir1);

    public LayoutPartCreateEntity Add2(int number, StandType type2, StandPositionType dir2) =>
        Fill(Display2, number, type2, dir2);

    /// <summary>The second stand moves to the centre with all that is on it.</summary>
    public LayoutPartCreateEntity Remove1()
    {
        // Display2 has to be read and its exhibit taken before Remove2 blanks its type.
        // TakeExhibit stores the side in force as a chosen one, so the stand does not turn when it
        // moves to the centre.
        Add1(Display2.Number, Display2.Type, StandPositionType.CENTER);
        Display1.TakeExhibit(Display2);
        return Remove2();
    }

    public LayoutPartCreateEntity Remove2() => Add2(Display2.Number, StandType.NONE, StandPositionType.NONE);

    /// <summary>Stands at the sides face the middle, and single stands that follow one another alternate.</summary>
    public void UpdateDirection(LayoutPartCreateEntity? prevEt)
    {
        foreach (var slot in Slots)
        {
            // The first matching case wins, so type and place come before the neighbour. Three
            // single centred TYPE_2 stands face right, left, right; the first has no previous row,
            // and a row after a pair starts at right again. Only default sides are compared, so a
            // side that the player chose does not turn the rows behind it.
            bool facesLeft = (slot.Type, slot.PositionType) switch
            {
                (StandType.TYPE_5, _) => true,
                (StandType.TYPE_1 or StandType.NONE, _) or (_, StandPositionType.LEFT) => false,
                (_, StandPositionType.RIGHT) => true,
                _ => prevEt is { Display2.IsEmpty: true, Display1.DirectionDef: not DisplayDirection.LEFT },
            };
            slot.DirectionDef = facesLeft ? DisplayDirection.LEFT : DisplayDirection.RIGHT;
        }
    }

    public void SyncOwnId()
    {
        Display1.SyncOwnId();
        Display2.SyncOwnId();
    }

    public string GetDataString() =>
        Display2.IsEmpty ? Display1.GetDataString() : $"{Display1.GetDataString()},{Display2.GetDataString()}";

    public void SetDataString(string dtStr)
    {
        // Zip stops at the shorter side: with one field only Display1 is read and Display2 stays
        // as it was, so call this on a new row.
        foreach (var (slot, field) in Slots.Zip(dtStr.Split(',')))
            slot.SetDataString(field);
    }

    /// <summary>
    /// Leaves the exhibit and the facing alone, which is why Remove1 moves them separately.
    /// </summary>
    private LayoutPartCreateEntity Fill(LayoutDisplayCreateEntity slot, int number, StandType type, StandPositionType place)
    {
        (slot.Number, slot.Type, slot.PositionType) = (number, type, place);
        return this;
    }
}
