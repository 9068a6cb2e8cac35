namespace Bonehall.Tests;

/// <summary>
/// The file that names the running copy keeps out a copy whose locks do not meet those of the folder's holder: one refused
/// every lock beside one whose locks work, in either order, and one on another computer. A copy with no lock at all is played
/// here by a name lock taken in this process, which is what such a copy holds.
/// </summary>
public sealed class HolderFileTests : IDisposable
{
    private readonly TempFolder _home = new();

    private string Folder => _home[PlayerFolder.Name];

    private string HolderFile => Path.Combine(Folder, "lock.holder");

    private static NameLock.Holder Far => NameLock.Holder.Here with { Machine = "elsewhere", Boot = "its own", Computer = "far" };

    public HolderFileTests() => Directory.CreateDirectory(Folder);

    public void Dispose() => _home.Dispose();

    [Fact]
    public void ACopyWithoutLocksAndACopyWithThemKeepEachOtherOutInEitherOrder()
    {
        using (var unlocked = TakeName(NameLock.Holder.Here))
        {
            Assert.NotNull(unlocked);
            Assert.Equal($"Bonehall is already running on {Folder}.",
                Assert.Throws<StartupException>(() => new PlayerFolder(Folder)).Message);
        }
        using (new PlayerFolder(Folder))
        {
            Assert.Null(NameLock.TryTake(HolderFile, NameLock.Holder.Here, TimeSpan.Zero, TimeSpan.FromMinutes(10), out var holder));
            Assert.Equal(NameLock.Holder.Here, holder);
        }
        Assert.False(File.Exists(HolderFile));
    }

    /// <summary>
    /// A file from another computer is watched for a renewal while the player is shown why the start waits, and the box goes
    /// before the start goes on: a renewal refuses the start, naming that computer; a file removed as that copy closes lets
    /// it in. The watch is cut short by what happens to the file while the box is up.
    /// </summary>
    [Theory]
    [InlineData("renewed", false)]
    [InlineData("removed", true)]
    public void AStartThatWatchesAnotherComputersCopySaysSoAndThenStartsOrIsRefused(string meanwhile, bool starts)
    {
        File.WriteAllText(HolderFile, Text(Far, 3));
        List<string> shown = [];
        bool gone = false;
        Func<string, IDisposable?> waiting = message =>
        {
            shown.Add(message);
            if (meanwhile == "renewed")
                File.WriteAllText(HolderFile, Text(Far, 4));
            else
                File.Delete(HolderFile);
            return new Closing(() => gone = true);
        };

        PlayerFolder? folder = null;
        var refusal = Record.Exception(() => folder = new PlayerFolder(Folder, waiting));
        folder?.Dispose();

        Assert.Equal($"Bonehall is waiting to see whether it still runs on the computer far, which holds {Folder}. " +
            "If it has stopped there, the game starts within 20 seconds.", Assert.Single(shown));
        Assert.True(gone);
        Assert.Equal(starts ? null : $"Bonehall is already running on {Folder}, on the computer far.", refusal?.Message);
    }

    private NameLock? TakeName(NameLock.Holder me) =>
        NameLock.TryTake(HolderFile, me, TimeSpan.Zero, TimeSpan.FromMinutes(10), out _);

    private static string Text(NameLock.Holder holder, int renewals) => $"machine {holder.Machine}\nboot {holder.Boot}\n" +
        $"process {holder.Process}\nstarted {holder.Started}\ncomputer {holder.Computer}\nrenewed {renewals}\n";

    private sealed class Closing(Action closed) : IDisposable
    {
        public void Dispose() => closed();
    }
}
