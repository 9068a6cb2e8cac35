using System.Reflection;

namespace Bonehall.Tests;

/// <summary>
/// The real backend, as a computer that stops at a chosen moment sees it: a write that never happens, one that happens and
/// is never answered, or one whose answer is lost.
/// </summary>
public class CutBackend : DispatchProxy
{
    public enum Cut { None, NotDone, DoneUnanswered, DoneAnsweredAsFailed }

    public FolderBackend Inner { get; private set; } = null!;

    /// <summary>What happens to the next calls of <see cref="Operation"/>: any can be left undone, a write of user data also
    /// unanswered.</summary>
    public Cut Writes { get; set; }

    public string Operation { get; set; } = nameof(IBackend.UpdateUserData);

    public bool IsReadFailing { get; set; }

    public bool IsAway { get; set; }

    /// <summary>Runs before each write of user data that is done.</summary>
    public Action? BeforeWrite { get; set; }

    public static CutBackend New() => (CutBackend)(object)Create<IBackend, CutBackend>();

    public Platform Install(Platform platform)
    {
        Inner = (FolderBackend)platform.Backend;
        return platform with { Backend = (IBackend)(object)this };
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        switch (method!.Name)
        {
            case "get_IsReachable" when IsAway:
                return false;
            case nameof(IBackend.GetUserData) when IsReadFailing:
                ((Action<BackendError>)args![1]!)(new(BackendError.Unreachable, "Cut off."));
                return null;
            case var name when name == Operation && Writes == Cut.NotDone:
                return null;
            case nameof(IBackend.UpdateUserData) when Writes != Cut.None:
                var onError = (Action<BackendError>)args![3]!;
                args[2] = Writes == Cut.DoneUnanswered ? () => { } : () => onError(new(BackendError.Unreachable, "Cut off."));
                args[3] = (Action<BackendError>)(_ => { });
                break;
        }
        if (method.Name == nameof(IBackend.UpdateUserData))
            BeforeWrite?.Invoke();
        // The test driver waits for the real backend's worker, which it cannot see behind this proxy: so each call is done
        // before it returns.
        object? result = method.Invoke(Inner, args);
        Inner.Settle();
        return result;
    }
}
