using System.Runtime.InteropServices;

namespace Bonehall.Tests;

public sealed class PlainFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string Outside => _folder["outside.txt"];

    private string Mine => _folder["mine.dat"];

    public PlainFileTests() => File.WriteAllText(Outside, "someone else's");

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A name through a held folder is made of its handle's number. The game lets go of the folder while the name is still in
    /// use, and another folder is opened at once, as the next to take the lowest free number: the name still leads into the
    /// folder it was made for until it is done with, and one asked for later goes by the folder's name.
    /// </summary>
    [Fact]
    public void ANameThroughAHeldFolderLeadsThereUntilItIsDoneWithHoweverSoonTheFolderIsLetGo()
    {
        string held = Directory.CreateDirectory(_folder["held"]).FullName;
        string other = Directory.CreateDirectory(_folder["other"]).FullName;
        var hold = PlainFile.Hold(held);
        using (var reached = PlainFile.Reached(Path.Combine(held, "note")))
        {
            Assert.NotEqual(Path.Combine(held, "note"), reached.Path);
            hold.Dispose();
            using var next = PlainFile.Hold(other);
            using var listing = PlainFile.ListingOf(other);
            File.WriteAllText(reached.Path, "written late");
        }

        Assert.Equal("written late", File.ReadAllText(Path.Combine(held, "note")));
        Assert.Empty(Directory.GetFileSystemEntries(other));
        using var afterwards = PlainFile.Reached(Path.Combine(held, "note"));
        Assert.Equal(Path.Combine(held, "note"), afterwards.Path);
    }

    /// <summary>
    /// A folder that may be written but not read takes a file replaced whole, but cannot be opened to flush the rename: the
    /// file is in place all the same, and the replacing does not fail.
    /// </summary>
    [Fact]
    public void AFileReplacedInAFolderThatCannotBeReadIsNotToldAsFailed()
    {
        if (OperatingSystem.IsWindows())
            return;
        string folder = Directory.CreateDirectory(_folder["unlisted"]).FullName, file = Path.Combine(folder, "mine.dat");
        File.WriteAllText(file, "old");
        File.SetUnixFileMode(folder, UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        try
        {
            Unprivileged.While(() => PlainFile.Replace(file, "new"u8));
        }
        finally
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Assert.Equal("new", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("nothing", PathKind.Nothing)]
    [InlineData("file", PathKind.File)]
    [InlineData("link", PathKind.Link)]
    [InlineData("link to nothing", PathKind.Link)]
    [InlineData("folder", PathKind.Folder)]
    [InlineData("pipe", PathKind.Other)]
    public void EveryOpeningRefusesAnythingButARegularFileAndNeverWaits(string obstacle, PathKind kind)
    {
        Place(Mine, obstacle);
        Assert.Equal(kind, PlainFile.KindOf(Mine));

        var read = Record.Exception(() => Within(() => PlainFile.ReadAllBytes(Mine)));
        var append = Record.Exception(() => Within(() => PlainFile.OpenAppend(Mine).Dispose()));
        switch (kind)
        {
            case PathKind.File:
                Assert.Null(read);
                Assert.Null(append);
                break;
            case PathKind.Nothing:
                Assert.IsType<FileNotFoundException>(read);
                Assert.Null(append);
                Assert.Equal(PathKind.File, PlainFile.KindOf(Mine));
                break;
            default:
                Assert.Equal(kind, Assert.IsType<NotAPlainFileException>(read).Kind);
                Assert.Equal(kind, Assert.IsType<NotAPlainFileException>(append).Kind);
                break;
        }
        Assert.Equal("someone else's", File.ReadAllText(Outside));
    }

    [Fact]
    public async Task AppendingAddsAtTheEndAndRefusesAPipeThatHasAReader()
    {
        File.WriteAllText(Mine, "one ");
        using (var file = PlainFile.OpenAppend(Mine))
            file.Write("two"u8);
        Assert.Equal("one two", PlainFile.ReadAllText(Mine));

        // Once a reader waits on the pipe, a writer's opening goes through; the file is refused all the same, and the reader
        // only ever ends when that has happened.
        File.Delete(Mine);
        Place(Mine, "pipe");
        var reader = Task.Run(() => File.ReadAllBytes(Mine));
        Within(() =>
        {
            while (!reader.IsCompleted)
            {
                Assert.Equal(PathKind.Other, Assert.Throws<NotAPlainFileException>(() => PlainFile.OpenAppend(Mine)).Kind);
                Thread.Yield();
            }
        });
        Assert.Empty(await reader);
    }

    [Theory]
    [InlineData("file")]
    [InlineData("link")]
    [InlineData("link to nothing")]
    [InlineData("pipe")]
    public void AFreshWriteOrAReplacementTakesThePlaceOfWhatLayThereAndNeverWritesThroughIt(string obstacle)
    {
        Place(Mine, obstacle);
        Within(() => PlainFile.WriteFresh(Mine, "fresh"u8));
        Assert.Equal((PathKind.File, "fresh"), (PlainFile.KindOf(Mine), PlainFile.ReadAllText(Mine)));

        File.Delete(Mine);
        Place(Mine, obstacle);
        Place(Mine + ".tmp", obstacle == "file" ? "link" : obstacle);
        Within(() => PlainFile.Replace(Mine, "whole"u8));
        Assert.Equal((PathKind.File, "whole"), (PlainFile.KindOf(Mine), PlainFile.ReadAllText(Mine)));
        Assert.Equal(PathKind.Nothing, PlainFile.KindOf(Mine + ".tmp"));
        Assert.Equal("someone else's", File.ReadAllText(Outside));
    }

    [Fact]
    public void AFolderIsNeverRemovedToMakeRoom()
    {
        Place(Mine, "folder");
        Assert.Equal(PathKind.Folder, Assert.Throws<NotAPlainFileException>(() => PlainFile.WriteFresh(Mine, "x"u8)).Kind);
        Assert.True(Directory.Exists(Mine));
    }

    /// <summary>A photo or a save that does not fit leaves no cut-off file behind, and the one it was to replace as it was.</summary>
    [RootFact]
    public void AWriteThatDoesNotFitLeavesNoPartOfItBehind()
    {
        using var disk = new SmallDisk(kilobytes: 256);
        PlainFile.Replace(disk["old.png"], "the last photo"u8);
        disk.Fill(leaving: 16 * 1024);
        byte[] large = new byte[128 * 1024];

        Assert.ThrowsAny<IOException>(() => PlainFile.WriteFresh(disk["fresh.png"], large));
        Assert.ThrowsAny<IOException>(() => PlainFile.Replace(disk["old.png"], large));
        Assert.Equal("the last photo", PlainFile.ReadAllText(disk["old.png"]));
        Assert.Equal(["filler", "old.png"], Directory.GetFileSystemEntries(disk.Path).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// An older C library lacks the extended status, and an older still a plain status by that name: every opening tells what
    /// it opened all the same, and where no way to ask is left, the failure is one that the start tells, not a crash.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("statx")]
    [InlineData("statx", "fstat")]
    [InlineData("statx", "fstat", "__fxstat")]
    public void WhatWasOpenedIsToldWithWhateverTheCLibraryHas(params string[] missing)
    {
        File.WriteAllText(Mine, "mine");
        Place(_folder["folder"], "folder");
        Place(_folder["pipe"], "pipe");
        Place(_folder["second"], "second name");
        Exception? found;
        using (PlainFile.WithoutEntryPoints(missing))
        {
            found = Record.Exception(() => Within(() =>
            {
                Assert.Equal("mine", PlainFile.ReadAllText(Mine));
                Assert.Equal(PathKind.Folder, Assert.Throws<NotAPlainFileException>(() => PlainFile.OpenRead(_folder["folder"])).Kind);
                Assert.Equal(PathKind.Other, Assert.Throws<NotAPlainFileException>(() => PlainFile.OpenRead(_folder["pipe"])).Kind);
                Assert.Equal(PathKind.Link, Assert.Throws<NotAPlainFileException>(() => PlainFile.OpenAppend(_folder["second"])).Kind);
                Assert.Equal("someone else's", PlainFile.ReadAllText(_folder["second"]));
            }));
        }
        if (missing.Length < 3)
            Assert.Null(found);
        else
            Assert.Contains($"{Mine} cannot be looked at: The C library has no __fxstat.", Assert.IsType<IOException>(found).Message);

        // The rest of the game was never told of a library older than its own, while the test's calls ran nor after them.
        Assert.Equal("mine", PlainFile.ReadAllText(Mine));
    }

    /// <summary>A value meant for one system can mean another flag on the next, so a system not known opens nothing.</summary>
    [Theory]
    [InlineData("linux", Architecture.X64, 0x2_0000, 0x8_0000)]
    [InlineData("linux", Architecture.Arm64, 0x8000, 0x8_0000)]
    [InlineData("macos", Architecture.Arm64, 0x100, 0x100_0000)]
    [InlineData("FreeBSD 14.1-RELEASE", Architecture.X64, 0, 0)]
    [InlineData("linux", Architecture.Armv6, 0, 0)]
    public void TheOpenFlagsAreThoseOfTheSystemOrNone(string system, Architecture architecture, int noFollow, int closeOnExec) =>
        Assert.Equal(noFollow == 0 ? null : ((int, int)?)(noFollow, closeOnExec),
            PlainFile.FlagsOf(system, architecture) is { } flags ? (flags.NoFollow, flags.CloseOnExec) : null);

    /// <summary>
    /// A folder's flush that the file system refuses, by that system's own numbers, is no failed save; any other failure is.
    /// The same number can mean either on another system: 45 is "not supported" on macOS and a stream error on Linux.
    /// </summary>
    [Theory]
    [InlineData("linux", Architecture.X64, new[] { 22, 95 }, new[] { 5, 25, 28, 45, 102 })]
    [InlineData("linux", Architecture.Arm64, new[] { 22, 95 }, new[] { 5, 25, 28, 45, 102 })]
    [InlineData("macos", Architecture.Arm64, new[] { 22, 25, 45, 102 }, new[] { 5, 28, 95 })]
    [InlineData("macos", Architecture.X64, new[] { 22, 25, 45, 102 }, new[] { 5, 28, 95 })]
    public void AFolderFlushThatTheFileSystemRefusesIsToldByTheSystemsOwnNumbers(string system, Architecture architecture,
        int[] nothingToFlush, int[] failures)
    {
        var flags = PlainFile.FlagsOf(system, architecture)!;
        Assert.All(nothingToFlush, error => Assert.Contains(error, flags.NothingToFlush));
        Assert.All(failures, error => Assert.DoesNotContain(error, flags.NothingToFlush));
    }

    private void Place(string path, string obstacle) => Obstacles.Place(path, obstacle, Outside);

    private static void Within(Action call) => Obstacles.Within(call);
}
