using Entry = Bonehall.Game.EncPlayerPrefs.Enc.Entry;

namespace Bonehall.Playtest;

/// <summary>
/// Finds saved state that changes unseen. It looks often at what a save would write: a text that changed while no change
/// was counted would be lost to a kill, and so would one that differs from the store for longer than a save takes to come
/// while the data manager knows of nothing to save.
/// </summary>
public sealed class UnseenChanges
{
    /// <summary>The wait for a save that a change asks for, and a little more.</summary>
    public const double Grace = DataManager.SaveIntervalSeconds + 2;

    private const double SecondsBetweenLooks = 0.25;

    // Stamps of the clock, which every save takes anew; time that passes asks for no save.
    private static readonly string[] ClockKeys = ["_Sec", "_LastTime", "_CloseUtcDate"];

    private readonly Dictionary<Entry, bool> _isClock = [];
    private double _seconds, _nextLook, _staleSince = double.NaN;
    private Dictionary<Entry, string>? _last;
    private long _lastChanges;

    /// <summary>How often it compared what a save would write with what it found before, for a test that it did look.</summary>
    public int Looks { get; private set; }

    /// <summary>Called once a step of the game.</summary>
    public void Step()
    {
        _seconds += Clock.Step;
        if (_seconds < _nextLook)
            return;
        _nextLook = _seconds + SecondsBetweenLooks;
        var data = DataManager.Instance;
        if (DataManager.Status != DataManagerStatus.SUCCESS || !data.SaveEnable || Scenes.Current != GameScene.Name)
        {
            (_last, _staleSince) = (null, double.NaN);
            return;
        }

        var now = data.WhatASaveWrites();
        foreach (var entry in now.Keys.Where(entry => !IsClock(entry)))
            if (_last != null && SavedChanges.Count == _lastChanges && _last.GetValueOrDefault(entry) != now[entry])
                throw Unseen($"{Name(entry)} would be saved as \"{now[entry]}\" where it was \"{_last.GetValueOrDefault(entry)}\" "
                    + $"{SecondsBetweenLooks} s ago, and no change was counted.");
        if (_last != null)
            Looks++;
        (_last, _lastChanges) = (now, SavedChanges.Count);

        var stale = data.HasUnsavedChanges
            ? []
            : now.Where(pair => !IsClock(pair.Key) && !EncPlayerPrefs.Holds(pair.Key, pair.Value)).ToList();
        if (stale.Count == 0)
            _staleSince = double.NaN;
        else if (double.IsNaN(_staleSince))
            _staleSince = _seconds;
        else if (_seconds - _staleSince > Grace)
            throw Unseen($"for {_seconds - _staleSince:0.0} s the store has not held what a save would write of "
                + $"{string.Join(", ", stale.Select(pair => Name(pair.Key)))}, and nothing asked for a save.");
    }

    private static PlaytestException Unseen(string what) => new($"Saved state changed unseen: {what}");

    private static string Name(Entry entry) => EncPlayerPrefs.Enc.DecryptString(entry.StoredKey);

    private bool IsClock(Entry entry)
    {
        if (!_isClock.TryGetValue(entry, out bool isClock))
            _isClock[entry] = isClock = ClockKeys.Any(Name(entry).EndsWith);
        return isClock;
    }
}
