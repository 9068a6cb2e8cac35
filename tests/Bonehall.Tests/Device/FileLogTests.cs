using Microsoft.Extensions.Logging;

namespace Bonehall.Tests;

public class FileLogTests
{
    /// <summary>Neither file ever holds more than the cap, whatever the lengths of the lines, checked after every one.</summary>
    [Fact]
    public void NeitherFileOfTheLogEverHoldsMoreThanItsCap()
    {
        using var home = new TempFolder();
        using (var log = new FileLog(home["log"], capBytes: 1000))
        {
            for (int i = 0; i < 300; i++)
            {
                log.LogInformation("line {Number} {Filler}", i, new string('x', i % 7 * 13));
                Assert.All(Directory.GetFiles(home.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
            }
            // A line longer than the cap keeps its beginning.
            log.LogError("long {Filler}", new string('y', 5000));
        }
        Assert.Equal(["log", "log.old"], Directory.GetFiles(home.Path).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(home.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.StartsWith("line 299 ", File.ReadAllLines(home["log.old"])[^1].Split(": ", 2)[1]);
        Assert.StartsWith("long yyy", File.ReadAllText(home["log"]).Split(": ", 2)[1]);
        Assert.EndsWith("y" + Environment.NewLine, File.ReadAllText(home["log"]));
    }

    /// <summary>
    /// A folder or a file that may not be written at the log's place would leave the run without a log, while the messages
    /// send the player to it: it is kept beside it, and a new log begins with the reason.
    /// </summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a file it may not write to")]
    public void WhatCannotTakeTheLogIsKeptAsideAndANewLogBegins(string obstacle)
    {
        using var home = new TempFolder();
        string path = home["log"];
        if (obstacle == "a folder")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
        else
            File.WriteAllText(path, "an earlier line\n");
        using (obstacle == "a folder" ? null : Unprivileged.Deny(path))
        {
            Unprivileged.While(() =>
            {
                using var log = new FileLog(path);
                log.LogInformation("started");
            });
        }

        var lines = File.ReadAllLines(path).Select(line => line.Split(": ", 2)[1]).ToArray();
        Assert.Equal(2, lines.Length);
        Assert.Contains("It is kept as log.damaged, and a new log begins.", lines[0]);
        Assert.Equal("started", lines[1]);
        Assert.Equal(obstacle == "a folder" ? "kept" : "an earlier line\n",
            File.ReadAllText(obstacle == "a folder" ? Path.Combine(home["log.damaged"], "inside") : home["log.damaged"]));
    }

    /// <summary>
    /// Logs of several gigabytes, found from a build without a cap or a disk mended since, are cut to the cap at the start, the
    /// old one to its last whole lines, and the found log once it is moved aside.
    /// </summary>
    [Theory]
    [InlineData("log.old")]
    [InlineData("log")]
    public void ALogFoundFarOverTheCapIsCutToItsLastLines(string found)
    {
        using var home = new TempFolder();
        using (var file = File.Create(home[found]))
        {
            // Sparse: three gigabytes that take no room on the disk.
            file.SetLength(3L << 30);
            file.Seek(0, SeekOrigin.End);
            file.Write("an earlier line\nthe found log's last line\n"u8);
        }
        using (var log = new FileLog(home["log"], capBytes: 1 << 20))
            log.LogInformation("started");

        Assert.All(Directory.GetFiles(home.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 1 << 20));
        Assert.Equal(["the found log's last line"], File.ReadAllLines(home["log.old"]));
        Assert.Equal("started", Assert.Single(File.ReadAllLines(home["log"])).Split(": ", 2)[1]);
    }
}
