namespace Bonehall.Engine;

/// <summary>
/// Whatever lay at the place of one of the game's files and could not be read, kept beside it under the file's name with
/// ".damaged" and a number: the first is unnumbered, the later ones count up from 2. Nothing is copied: the file, folder, link
/// or pipe itself is renamed, so that neither its size nor what a link points at matters.
/// </summary>
public static class DamagedCopies
{
    private const string Suffix = ".damaged";

    /// <summary>
    /// Moves what lies at <paramref name="file"/> to the next free name of <paramref name="owner"/>'s damaged copies, and drops
    /// the oldest copies that exceed <paramref name="cap"/> bytes together; the newest is always kept. The name it took.
    /// </summary>
    public static string SetAside(string owner, string file, long cap)
    {
        string target = NextName(owner);
        PlainFile.Move(file, target, overwrite: false);

        long kept = 0;
        foreach (var copy in Of(owner).Where(copy => PlainFile.KindOf(copy.Path) == PathKind.File)
            .OrderByDescending(copy => copy.Number))
        {
            try
            {
                using var read = PlainFile.OpenRead(copy.Path);
                kept += read.Length;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A copy that cannot be opened now cannot be measured either: it is kept, and takes no room from the others.
                continue;
            }
            if (kept > cap && copy.Path != target)
                PlainFile.Delete(copy.Path);
        }
        return target;
    }

    /// <summary>The name that the next damaged copy of <paramref name="owner"/> takes.</summary>
    public static string NextName(string owner)
    {
        var taken = Of(owner).Select(copy => copy.Number).ToHashSet();
        int newest = taken.DefaultIfEmpty(0).Max();
        // A name at the top of the numbers, left there by hand say, must not stop the copies: the lowest free one serves then.
        return NameOf(owner, newest < int.MaxValue ? newest + 1 : Enumerable.Range(1, int.MaxValue).First(n => !taken.Contains(n)));
    }

    /// <summary>Every name that a damaged copy of <paramref name="owner"/> has taken.</summary>
    public static IEnumerable<(string Path, int Number)> Of(string owner)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(owner))!;
        string first = Path.GetFileName(owner) + Suffix;
        if (PlainFile.KindOf(folder) != PathKind.Folder)
            yield break;
        // Listed where its files are written, which is where a held folder now is.
        using var listing = PlainFile.ListingOf(folder);
        foreach (string listed in Directory.EnumerateFileSystemEntries(listing.Path, first + "*"))
        {
            string name = Path.GetFileName(listed), entry = Path.Combine(folder, name);
            if (name == first)
                yield return (entry, 1);
            else if (name.StartsWith(first + ".", StringComparison.Ordinal)
                && int.TryParse(name[(first.Length + 1)..], System.Globalization.NumberStyles.None, null, out int number)
                && number > 1)
                yield return (entry, number);
        }
    }

    private static string NameOf(string owner, int number) => owner + Suffix + (number == 1 ? "" : $".{number}");
}
