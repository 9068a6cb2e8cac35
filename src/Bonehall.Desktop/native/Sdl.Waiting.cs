using System.Runtime.InteropServices;

namespace Bonehall.Desktop;

internal static partial class Sdl
{
    /// <summary>
    /// Shows a box that tells the player what the start waits for, and takes it down as soon as it is disposed of, whether or
    /// not the player has answered it. Only on Linux, where the window library shows the box from a copy of the process made
    /// for it, which can be ended; elsewhere the box would stay up until answered, over the game or over a refusal, so none is
    /// shown there and the log alone tells it.
    /// </summary>
    public static IDisposable? ShowWhileWaiting(string title, string message) =>
        OperatingSystem.IsLinux() ? new WaitingBox(title, message) : null;

    private sealed class WaitingBox : IDisposable
    {
        /// <summary>How long the box is given to go, after which the start goes on without waiting for it.</summary>
        private static readonly TimeSpan MostToEnd = TimeSpan.FromSeconds(3);

        private readonly Thread _showing;
        private readonly PosixSignalRegistration _interrupt, _terminate;

        public WaitingBox(string title, string message)
        {
            // A signal that ends the game ends the box too, as for a refusal's.
            _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndCopies);
            _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndCopies);
            _showing = new Thread(() => Show(title, message)) { IsBackground = true, Name = "Waiting box" };
            _showing.Start();
        }

        /// <summary>A box that cannot be shown leaves the start to go on as it would without it.</summary>
        private static void Show(string title, string message)
        {
            try
            {
                ShowMessageBox(0x40, title, message, 0);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                Log.Warning($"The box that says why the start waits cannot be shown: {e.Message}");
            }
        }

        /// <summary>The copy that shows the box may not have been made yet, so it is looked for until the box's call returns.</summary>
        public void Dispose()
        {
            var since = DateTime.UtcNow;
            do
                EndCopies();
            while (!_showing.Join(TimeSpan.FromMilliseconds(50)) && DateTime.UtcNow - since < MostToEnd);
            _interrupt.Dispose();
            _terminate.Dispose();
        }
    }
}
