namespace Bonehall.Device;

/// <summary>How a change of an account's data ended.</summary>
public enum Change
{
    Written,
    /// <summary>The data no longer held what the change was to be made on.</summary>
    Refused,
    /// <summary>Another computer was changing it: nothing was written.</summary>
    Busy,
    /// <summary>Another computer changed it first, while this one stood still in the middle of its change: nothing was written.</summary>
    Overtaken,
}
