namespace Bonehall.Tests;

/// <summary>
/// A folder that nobody can move or remove, root included, until it is disposed: in the place of one of the game's files it
/// is the one obstacle that no setting aside clears. Only root may mark a folder so, and only on a file system that keeps the
/// mark; anywhere else a test that needs one is skipped with the reason.
/// </summary>
public sealed class ImmovableFolder : IDisposable
{
    private readonly string _path;
    private bool _isGone;

    public ImmovableFolder(string path)
    {
        _path = Directory.CreateDirectory(path).FullName;
        Mark("+i");
    }

    /// <summary>Null where such a folder can be made among the tests' temporary folders, found once by making one.</summary>
    public static string? WhyNot => Found.Value;

    /// <summary>Lets the folder go and removes it; once only, so that a test may do so midway and still hold it by a using.</summary>
    public void Dispose()
    {
        if (_isGone)
            return;
        _isGone = true;
        Mark("-i");
        Directory.Delete(_path);
    }

    private void Mark(string change) => Assert.Equal(0, Programs.Run(["chattr", change, _path]).ExitCode);

    private static readonly Lazy<string?> Found = new(() =>
    {
        if (!Environment.IsPrivilegedProcess)
            return "needs root, to make a folder that cannot be moved";
        using var home = new TempFolder();
        var (code, _, errors) = Programs.Run(["chattr", "+i", home.Path]);
        Programs.Run(["chattr", "-i", home.Path]);
        return code == 0 ? null : $"runs as root, but cannot mark a folder unmovable here: {errors.Trim()}";
    });
}

/// <summary>A test that needs an <see cref="ImmovableFolder"/>, skipped with the reason where there can be none.</summary>
public sealed class ImmovableFactAttribute() : NeedsFactAttribute(ImmovableFolder.WhyNot);

/// <summary>One case of a theory that needs an <see cref="ImmovableFolder"/>.</summary>
public sealed class ImmovableDataAttribute(params object[] data) : NeedsDataAttribute(() => ImmovableFolder.WhyNot, data);
