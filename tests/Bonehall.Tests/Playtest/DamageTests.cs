/*
 * Feeds seeded damage to the save file, the cloud snapshot and the settings file, and checks what
 * each loader makes of it. Each test takes good bytes, has Mutate spoil them anew in each round,
 * and loads the result. The save test demands recovery or an exception; the other two also accept
 * a load that succeeds.
 */
using System.Text;

namespace Bonehall.Tests;

/// <summary>
/// A thousand damaged files of each kind: each one loads or fails clearly, and good data is never written over.
/// </summary>
[Trait("Speed", "Slow")]
public class DamageTests
{
    private const int Mutants = 1000;

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts the same sequence from seed 7 and a
    /// failing round can be repeated.
    /// </summary>
    private Rng _rng = new(7);

    [Fact]
    public void ADamagedSaveFileFallsBackOnItsCopyOrFailsUntouched()
    {
        using var game = new TestGame().Prepare(Saves.Mid);
        string file = Path.Combine(game.Folder, "save.dat"), previous = file + ".previous";
        byte[] good = File.ReadAllBytes(file);
        var entries = new PreferenceStore(file).All.ToList();
        for (int i = 0; i < Mutants; i++)
        {
            byte[] damaged = Mutate(good);
            File.WriteAllBytes(file, damaged);
            // The copy left by the round before would otherwise rescue the odd rounds, which must
            // fail.
            File.Delete(previous);
            if (i % 2 == 0)
            {
                File.WriteAllBytes(previous, good);
                Assert.True(entries.SequenceEqual(new PreferenceStore(file).All));
            }
            else
            {
                Assert.Throws<InvalidDataException>(() => new PreferenceStore(file).All);
                Assert.True(damaged.SequenceEqual(File.ReadAllBytes(file)));
            }
        }
    }

    [Fact]
    public void ADamagedSnapshotLoadsOrIsRefusedAndLeavesTheStoreAlone()
    {
        using var game = new TestGame().Prepare(Saves.Early).Power().ExpectError("");
        DataManager.Instance.Load();
        DataManager.Instance.SaveEnable = true;
        DataManager.Instance.Save(DataType.CLOUD);
        byte[] good = Encoding.UTF8.GetBytes(DataManager.Instance.GetCloudJson());
        var stored = Platform.Current.Preferences.All.ToList();
        long gold = DataManager.Instance.GoldAmount.Amount;

        int refused = 0;
        for (int i = 0; i < Mutants; i++)
        {
            DataManager.ChangeTransfer();
            var failure = Record.Exception(() =>
            {
                // GetString turns invalid bytes into replacement characters instead of throwing,
                // so a refusal comes from the loading itself.
                DataManager.Instance.SetCloudJson(Encoding.UTF8.GetString(Mutate(good)));
                DataManager.Instance.Load(DataType.CLOUD);
            });
            refused += failure == null ? 0 : 1;
            // Reached after a refusal too, because Record.Exception catches it; the gold must then
            // read as it did before the rounds.
            DataManager.RestoreTransfer();
            Assert.Equal(gold, DataManager.Instance.GoldAmount.Amount);
        }
        // Between 250 and 999 refusals: at least one mutant must load, so that both outcomes are
        // exercised.
        Assert.InRange(refused, Mutants / 4, Mutants - 1);
        Assert.True(stored.SequenceEqual(Platform.Current.Preferences.All));
    }

    [Fact]
    public void DamagedSettingsLoadOrAreRefusedByName()
    {
        using var folder = new TempFolder();
        string file = folder[SettingsFile.Name];
        byte[] good = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name));
        for (int i = 0; i < Mutants; i++)
        {
            File.WriteAllBytes(file, Mutate(good));
            if (Record.Exception(() => SettingsFile.Load(folder.Path)) is { } failure)
                Assert.Contains(file, Assert.IsType<StartupException>(failure).Message);
        }
    }

    /// <summary>A flipped bit, a lost tail, a lost or a doubled stretch, or one blanked as after a power cut.</summary>
    private byte[] Mutate(byte[] good)
    {
        // With 100 good bytes, from at 90 and a draw of 30, to is capped at 100: a lost stretch
        // then leaves 90 bytes, a doubled one 110.
        int from = _rng.Range(0, good.Length), to = Math.Min(good.Length, from + _rng.Range(1, 60));
        byte[] mutant = _rng.Range(0, 5) switch
        {
            0 => [.. good[..from], (byte)(good[from] ^ 1 << _rng.Range(0, 8)), .. good[(from + 1)..]],
            1 => good[..from],
            2 => [.. good[..from], .. good[to..]],
            3 => [.. good[..to], .. good[from..]],
            _ => [.. good[..from], .. new byte[to - from], .. good[to..]],
        };
        // Blanking a stretch that was already zero changes nothing, and undamaged data would break
        // the rounds that demand a failure, so another mutant is drawn.
        return mutant.SequenceEqual(good) ? Mutate(good) : mutant;
    }
}
