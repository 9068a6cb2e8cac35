using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Bonehall.Device;

/// <summary>
/// A service that keeps its state in files, answering in a later step. Without a worker its work is on disk when a call
/// returns; with one, the work is done off the game's loop, and a call that the folder does not answer in time fails.
/// </summary>
public abstract class FolderService
{
    /// <summary>Far above any file that a service writes: a larger one is damage, and is never read into memory.</summary>
    protected const long LargestFile = 64 << 20;

    /// <summary>How long the game waits for its own turn of the worker, counted in the game's own seconds.</summary>
    public const double AnswerLimit = 20;

    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(3);

    /// <summary>The error of a call that ran out of time.</summary>
    protected static readonly string Unanswered = $"The backend did not answer within {AnswerLimit} s.";

    private readonly Worker? _worker;
    private readonly Func<string, Action?>? _onCall;

    /// <param name="onCall">Is told the name of each operation as it is called, on the game's loop, and what it hands back
    /// is done where the call's work is done, just before it: how a test makes a disk fail or a share stop answering.</param>
    protected FolderService(Worker? worker = null, Func<string, Action?>? onCall = null)
    {
        (_worker, _onCall) = (worker, onCall);
        if (worker != null)
            Runtime.Stopped += Close;
    }

    protected static T? ReadJson<T>(string file) where T : class => ReadJsonUpTo<T>(file, LargestFile);

    protected static T? ReadJsonUpTo<T>(string file, long largest) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadBytes(file, largest));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    protected static byte[] ReadBytes(string file, long largest = LargestFile) => PlainFile.ReadAllBytes(file, largest);

    protected static void WriteJson<T>(string file, T value) =>
        AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(value));

    /// <param name="work">Returns the answer to give.</param>
    protected void Run(Func<Action> work, Action<string> onError, [CallerMemberName] string operation = "")
    {
        var before = _onCall?.Invoke(operation);
        if (_worker == null)
        {
            try
            {
                before?.Invoke();
                Runtime.Post(work());
            }
            catch (Exception e) when (IsFailure(e))
            {
                Runtime.Post(() => onError(e.Message));
            }
            return;
        }

        var call = new Call(operation, onError);
        var post = Runtime.Mailbox();
        _worker.Queue(() =>
        {
            // A call that timed out before its turn came is not done late.
            if (call.IsOver)
                return;
            try
            {
                before?.Invoke();
                var answer = work();
                post(() => call.Give(answer));
            }
            catch (Exception e)
            {
                post(() =>
                {
                    if (!IsFailure(e))
                        Log.Error($"The backend's {operation} failed unexpectedly: {e}");
                    call.Give(() => onError(e.Message), isError: true);
                });
            }
        });
        Watch(call, Clock.RealTime + AnswerLimit);
    }

    private static bool IsFailure(Exception e) => e is IOException or UnauthorizedAccessException or JsonException;

    // Posted calls run while a box stands over the game, but its clock stands still then.
    private static void Watch(Call call, double deadline) => Runtime.Post(() =>
    {
        if (call.IsOver)
            return;
        if (Clock.RealTime < deadline)
            Watch(call, deadline);
        else
            call.TimeOut();
    });

    private void Close()
    {
        Runtime.Stopped -= Close;
        _worker!.Close(QuitWait);
    }

    /// <summary>One call on the worker, answered once: by the worker, or by its time running out.</summary>
    private sealed class Call(string operation, Action<string> onError)
    {
        // Looked at by the worker before it starts.
        private volatile bool _isOver;

        public bool IsOver => _isOver;

        /// <summary>
        /// An answer that throws still ends in the call's error, so that no dialog stays under its cover for a fault of its
        /// own; the fault is logged.
        /// </summary>
        public void Give(Action answer, bool isError = false)
        {
            if (_isOver)
            {
                Log.Info($"The backend's {operation} answered after its time had run out.");
                return;
            }
            _isOver = true;
            try
            {
                answer();
            }
            catch (Exception e)
            {
                Log.Error($"The answer to the backend's {operation} failed: {e}");
                if (!isError)
                    Log.Guard(() => onError(e.Message));
            }
        }

        public void TimeOut()
        {
            _isOver = true;
            Log.Warning($"The backend's {operation} did not answer within {AnswerLimit} s.");
            onError(Unanswered);
        }
    }
}
