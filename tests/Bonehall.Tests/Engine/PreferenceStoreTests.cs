using System.IO.Hashing;

namespace Bonehall.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SaveFile => _folder["save.dat"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ADamagedFileIsSetAsideForTheCopyBeforeIt()
    {
        Save("old");
        Save("new");
        Assert.Equal("new", Load());
        File.WriteAllBytes(SaveFile, File.ReadAllBytes(SaveFile)[..^1]);
        Assert.Equal("old", Load());
        Assert.True(File.Exists(SaveFile + ".damaged"));
    }

    /// <summary>Read on another thread before its first use, the save is what that use would have read, faults and all.</summary>
    [Fact]
    public void ASaveReadAheadIsWhatItsFirstUseWouldHaveRead()
    {
        Save("old");
        Save("new");
        Assert.Equal(("new", false), ReadAhead());
        File.WriteAllBytes(SaveFile, File.ReadAllBytes(SaveFile)[..^1]);
        Assert.Equal(("old", true), ReadAhead());
        Assert.True(File.Exists(SaveFile + ".damaged"));

        File.WriteAllText(SaveFile, "");
        File.Delete(SaveFile + ".previous");
        using var store = new PreferenceStore(SaveFile);
        store.ReadAhead();
        Assert.All(new[] { 1, 2 }, _ => Assert.Throws<InvalidDataException>(() => store.GetString("key")));

        (string, bool) ReadAhead()
        {
            using var store = new PreferenceStore(SaveFile);
            store.ReadAhead();
            return (store.GetString("key"), store.RestoredEarlierCopy);
        }
    }

    [Fact]
    public void WithNoGoodCopyItNeverLooksLikeANewGame()
    {
        File.WriteAllText(SaveFile, "");
        Assert.Throws<InvalidDataException>(Load);
        Assert.Throws<InvalidDataException>(() => Save("blank"));
        Assert.Equal([SaveFile], Directory.GetFiles(_folder.Path));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link to nothing")]
    [InlineData("entries that pass the checksum but run short")]
    [InlineData("entries that pass the checksum but leave bytes over")]
    public void AnythingButAGoodSaveAtItsPlaceIsADamagedSave(string kind)
    {
        Block(SaveFile, kind);
        Assert.Throws<InvalidDataException>(Load);
        Assert.Throws<InvalidDataException>(() => Save("blank"));
        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(_folder.Path));
        Unblock(SaveFile);

        Block(SaveFile + ".previous", kind);
        Assert.Throws<InvalidDataException>(Load);
        Assert.Equal([SaveFile + ".previous"], Directory.GetFileSystemEntries(_folder.Path));
        Unblock(SaveFile + ".previous");

        Save("old");
        Save("new");
        File.Delete(SaveFile);
        Block(SaveFile, kind);
        using (var store = new PreferenceStore(SaveFile))
        {
            Assert.Equal(("old", true), (store.GetString("key"), store.RestoredEarlierCopy));
            store.SetString("key", "newer");
            store.Flush();
        }
        Assert.Equal("newer", Load());
        Assert.True(File.Exists(SaveFile + ".damaged") || Directory.Exists(SaveFile + ".damaged"));
        Assert.False(new PreferenceStore(SaveFile).RestoredEarlierCopy);
    }

    [Fact]
    public void EachDamagedSaveIsKeptUnderANumberWhileTheyFitTheCap()
    {
        Save("old");
        Save("new");
        Directory.CreateDirectory(SaveFile + ".damaged");
        // Each is three quarters of the cap, so only the newer one stays beside a new small copy.
        byte[] big = new byte[3 << 20];
        File.WriteAllBytes(SaveFile + ".damaged.2", big);
        File.WriteAllBytes(SaveFile + ".damaged.3", big);
        File.WriteAllText(SaveFile, "rubble");

        Assert.Equal("old", Load());
        Assert.Equal(["save.dat.damaged", "save.dat.damaged.3", "save.dat.damaged.4", "save.dat.previous"],
            Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal("rubble", File.ReadAllText(SaveFile + ".damaged.4"));

        Save("newer");
        Save("newest");
        File.WriteAllText(SaveFile, "more rubble");
        Assert.Equal("newer", Load());
        Assert.Equal("more rubble", File.ReadAllText(SaveFile + ".damaged.5"));
        Assert.True(File.Exists(SaveFile + ".damaged.4") && File.Exists(SaveFile + ".damaged.3"));
    }

    [Theory]
    [InlineData("save.dat.tmp", "folder", PreferenceFailure.Blocked)]
    [InlineData("save.dat.previous", "folder", PreferenceFailure.Blocked)]
    [InlineData("save.dat.tmp", "full disk", PreferenceFailure.Full)]
    public void AFailedWriteNamesItsReasonAndLeavesNoPartBehind(string name, string obstacle, PreferenceFailure reason)
    {
        Save("old");
        File.Delete(SaveFile + ".previous");
        using var store = new PreferenceStore(SaveFile);
        List<PreferenceWriteFailure> failures = [];
        store.WriteFailed += failures.Add;
        if (obstacle == "folder")
            Directory.CreateDirectory(_folder[name]);
        else
            File.CreateSymbolicLink(_folder[name], "/dev/full");
        store.SetString("key", "new");
        store.Flush();

        Assert.Equal((false, reason, "old"), (store.WaitForDisk(), Assert.Single(failures).Reason, Load()));
        Assert.False(File.Exists(SaveFile + ".tmp"));
    }

    [Theory]
    [InlineData(28, PreferenceFailure.Full)]
    [InlineData(122, PreferenceFailure.Full)]
    [InlineData(30, PreferenceFailure.NotWritable)]
    [InlineData(13, PreferenceFailure.NotWritable)]
    [InlineData(5, PreferenceFailure.Other)]
    public void ErrorNumbersAreToldApartFromOneAnother(int number, PreferenceFailure reason)
    {
        Assert.Equal(reason, PreferenceWriteFailure.ReasonOf(new IOException("", number)));
        Assert.Equal(PreferenceFailure.NotWritable, PreferenceWriteFailure.ReasonOf(new UnauthorizedAccessException()));
    }

    [Fact]
    public void AFailedWriteIsReportedLeavesTheOldSaveAndIsTriedAgain()
    {
        Save("old");
        using var store = new PreferenceStore(SaveFile);
        int failures = 0;
        store.WriteFailed += _ => failures++;
        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        store.SetString("key", "new");
        store.Flush();
        Assert.Equal((false, 1, "old"), (store.WaitForDisk(), failures, Load()));

        obstacle.Delete();
        store.Flush();
        Assert.Equal((true, "new"), (store.WaitForDisk(), Load()));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void AProcessKilledWhileSavingLeavesTheOldSaveOrTheNew() => Parallel.For(0, 4, lane =>
    {
        string file = _folder[$"{lane}.dat"];
        for (int kill = 0; kill < 50; kill++)
        {
            using var saver = Programs.Start([.. Programs.Playtest, "save-loop", file]);
            int confirmed = int.Parse(saver.StandardOutput.ReadLine()!);
            Thread.SpinWait(kill * 2000);
            saver.Kill();
            confirmed = saver.StandardOutput.ReadToEnd().Split('\n')[..^1].Select(int.Parse).Append(confirmed).Max();
            saver.WaitForExit();

            var entries = new PreferenceStore(file).All;
            Assert.Equal(SaveLoopCommand.Entries, entries.Count);
            Assert.InRange(int.Parse(Assert.Single(entries.Values.Distinct())), confirmed, confirmed + 1);
        }
    });

    private void Save(string value)
    {
        using var store = new PreferenceStore(SaveFile);
        store.SetString("key", value);
        store.Flush();
    }

    private string Load() => new PreferenceStore(SaveFile).GetString("key");

    private static void Block(string file, string kind)
    {
        switch (kind)
        {
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(file).FullName, "inside"), "");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(file, file + ".gone");
                break;
            default:
                using (var bytes = new MemoryStream())
                {
                    var writer = new BinaryWriter(bytes);
                    writer.Write(0x3150_4842);
                    writer.Write(kind.Contains("over") ? 1 : 2);
                    writer.Write("key");
                    writer.Write("value");
                    if (kind.Contains("over"))
                        writer.Write("surplus");
                    writer.Write(Crc32.HashToUInt32(bytes.ToArray()));
                    File.WriteAllBytes(file, bytes.ToArray());
                }
                break;
        }
    }

    private static void Unblock(string file)
    {
        if (Directory.Exists(file) && new FileInfo(file).LinkTarget == null)
            Directory.Delete(file, recursive: true);
        else
            File.Delete(file);
    }
}
