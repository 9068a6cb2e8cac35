namespace Bonehall.Game;

/// <summary>
/// Counts the changes of saved state: every registered value's, and the money lying on the floors, which a save takes from
/// the rooms. A save that finds the count where the last one left it has nothing new to write. Main thread only.
/// </summary>
internal static class SavedChanges
{
    public static long Count { get; private set; }

    public static void Note() => Count++;
}
