namespace Bonehall.Game;

/// <summary>Why a call to the backend failed.</summary>
public sealed record BackendError(int Code, string Message)
{
    public const int Local = 1, Unreachable = 2, UnknownAccount = 3, Conflict = 4, UploadPending = 1350;

    /// <summary>
    /// Another device is changing the account at this moment, or was until it stopped, or changed it first while this one stood
    /// still: nothing was written, and the same call may pass later.
    /// </summary>
    public const int Busy = 5;

    /// <summary>The account is there but holds no data: its making was cut off before its first write.</summary>
    public const int NoData = 6;

    /// <summary>The backend was reached and has no such account, as opposed to a failure that may pass.</summary>
    public bool IsUnknownAccount => Code == UnknownAccount;

    /// <summary>No answer came in time: what was asked may still be done, late, or may not.</summary>
    public bool IsUnanswered { get; init; }
}
