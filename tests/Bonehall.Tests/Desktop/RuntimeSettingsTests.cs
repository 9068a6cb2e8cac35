using System.Text.Json;

namespace Bonehall.Tests;

public class RuntimeSettingsTests
{
    /// <summary>The collector's own name for each of its settings that the game gives it.</summary>
    private static readonly Dictionary<string, string> CollectorNames = new()
    {
        ["System.GC.Gen0MaxBudget"] = "GCGen0MaxBudget",
        ["System.GC.ConserveMemory"] = "GCConserveMem",
        ["System.GC.RegionSize"] = "GCRegionSize",
    };

    /// <summary>
    /// A setting the collector does not know is dropped without a word, and the memory it was meant to save is spent. The
    /// tests run with the game's settings, so the collector here says which it took.
    /// </summary>
    [Fact]
    public void EveryCollectorSettingOfTheGameIsOneTheCollectorTakes()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "Bonehall.runtimeconfig.json");
        using var config = JsonDocument.Parse(File.ReadAllBytes(file));
        var given = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties").EnumerateObject()
            .Where(setting => setting.Name.StartsWith("System.GC.", StringComparison.Ordinal))
            .ToDictionary(setting => setting.Name, setting => setting.Value.GetInt64());
        var taken = GC.GetConfigurationVariables();

        Assert.NotEmpty(given);
        foreach (var (name, value) in given)
        {
            Assert.True(CollectorNames.TryGetValue(name, out string? own), $"{name} is no setting the collector reads from the game's settings.");
            Assert.Equal(value, Convert.ToInt64(taken[own]));
        }
    }

    /// <summary>
    /// Code that the runtime's libraries build as the game runs, and free when unused, ended the game at its start on an
    /// emulated Windows. The Windows program is published without it, and the tests run as that program does.
    /// </summary>
    [Fact]
    public void TheGameBuildsNoCodeAsItRuns()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "Bonehall.runtimeconfig.json");
        using var config = JsonDocument.Parse(File.ReadAllBytes(file));
        var switches = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");

        Assert.False(switches.GetProperty("System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported").GetBoolean());
        Assert.False(System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported);
    }
}
