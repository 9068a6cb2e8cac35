namespace Bonehall.Game;

public sealed partial class DataManager
{
    /// <summary>
    /// The least time between two saves that changes ask for. A save takes milliseconds of the step it runs in, so changes
    /// that come one after another, such as coins, are written together; none waits longer than this for the disk. While
    /// visitors pay, that is one step in 180, fewer than the slowest hundredth of steps.
    /// </summary>
    public const double SaveIntervalSeconds = 3;

    private long _changesSaved = -1;
    private double _savedAt = double.NegativeInfinity;

    /// <summary>The saves written by this manager; only the first is logged.</summary>
    public int SavesWritten { get; private set; }

    /// <summary>Something saved has changed since the last save or load.</summary>
    public bool HasUnsavedChanges => SavedChanges.Count != _changesSaved;

    /// <summary>
    /// Saves what has changed since the last save, unless that was less than <see cref="SaveIntervalSeconds"/> ago. The
    /// game scene asks once a step, so no change is left to a caller's memory of saving.
    /// </summary>
    public void SaveWhenDue()
    {
        if (SaveEnable && HasUnsavedChanges && Clock.RealTime - _savedAt >= SaveIntervalSeconds)
            Save();
    }

    /// <summary>
    /// What a save would write now: the plain texts by their entries. Nothing is written, and what the records assign on
    /// the way counts as no change, so the next save comes when it would have come.
    /// </summary>
    internal Dictionary<EncPlayerPrefs.Enc.Entry, string> WhatASaveWrites()
    {
        long changes = SavedChanges.Count;
        try
        {
            return EncPlayerPrefs.DryRun(SaveRecords);
        }
        finally
        {
            SavedChanges.Rewind(changes);
        }
    }

    private void NoteSaved(bool isWritten)
    {
        _changesSaved = SavedChanges.Count;
        if (isWritten)
            (_savedAt, SavesWritten) = (Clock.RealTime, SavesWritten + 1);
    }
}
