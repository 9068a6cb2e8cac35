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

    [Fact]
    public void WithNoGoodCopyItNeverLooksLikeANewGame()
    {
        File.WriteAllText(SaveFile, "");
        Assert.Throws<InvalidDataException>(Load);
        Assert.Throws<InvalidDataException>(() => Save("blank"));
        Assert.Equal([SaveFile], Directory.GetFiles(_folder.Path));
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
}
