namespace Bonehall.Game;

/// <summary>
/// Counts the changes of saved state: every registered value's, and those of the plain state that a save turns into values
/// (saved lists, ids, badges, owned parts, what the stands hold, layouts and the money lying on the floors). A save that
/// finds the count where the last one left it has nothing new to write. Main thread only.
/// </summary>
internal static class SavedChanges
{
    public static long Count { get; private set; }

    public static void Note() => Count++;

    /// <summary>Assigns plain state that a save turns into values, and counts it when it changed.</summary>
    public static void Assign<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Note();
        field = value;
    }

    /// <summary>Forgets the changes noted since the count stood at <paramref name="count"/>.</summary>
    public static void Rewind(long count) => Count = count;
}
