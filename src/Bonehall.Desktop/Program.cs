using System.Runtime.InteropServices;
using Bonehall.Desktop;
using Bonehall.Device;
using Bonehall.Game;

try
{
    // The atlas pages take the longest of all content to unpack, and nothing they need has to be ready first.
    AtlasPages.StartReading(BonehallWindow.ContentFolder);
    Assets.ReadIndexAhead(BonehallWindow.ContentFolder);
    // The log first, so that what the folder's locking finds (a file system that refuses locks, say) reaches it too.
    using var log = new FileLog(Path.Combine(PlayerFolder.DefaultPath, DesktopPlatform.LogName));
    Log.Sink = log;
    using var folder = new PlayerFolder(PlayerFolder.DefaultPath, ShowWaiting);
    // The save is read while the window opens; the title's own start checks it first.
    folder.Preferences.ReadAhead();
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"The game has crashed: {crash.ExceptionObject}");
    // The settings are read while the window opens, which needs none of them; they are only used once it has its device.
    var reading = Task.Run(() => SettingsFile.Load(AppContext.BaseDirectory, folder.Path));

    // After the settings, whose own reader copies the content's options. Nothing waits for it: a reader that is not ready yet
    // is built where it is first used, as before.
    Log.Faults(reading.ContinueWith(_ => GameApp.Prepare(), TaskScheduler.Default).Unwrap());

    using var window = OpenWindow(folder, reading);
    var settings = reading.GetAwaiter().GetResult();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, window.OnSignal);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, window.OnSignal);
    window.Play(settings);
    return 0;
}
catch (StartupException e)
{
    Console.Error.WriteLine(e.Message);

    // Into the folder's log too, if it can be written.
    if (Log.Sink is not FileLog)
        Log.Sink = new FileLog(Path.Combine(PlayerFolder.DefaultPath, DesktopPlatform.LogName));
    Log.Warning($"Bonehall did not start: {e.Message}");
    (Log.Sink as IDisposable)?.Dispose();

    // Started from a launcher or a Windows shell, there is no console to read it in.
    Sdl.ShowError("Bonehall", MessageLines.Wrapped(e.Message, [PlayerFolder.DefaultPath, AppContext.BaseDirectory]));
    return 1;
}
finally
{
    AtlasPages.FreeUntaken();
}

// Told at once, before any window, where the start waits to see whether a copy on another computer still runs.
static IDisposable? ShowWaiting(string message)
{
    Console.Error.WriteLine(message);
    return Sdl.ShowWhileWaiting("Bonehall", MessageLines.Wrapped(message, [PlayerFolder.DefaultPath]));
}

// A settings file that cannot be read is told before a window that cannot open, as when it was read first.
static BonehallWindow OpenWindow(PlayerFolder folder, Task<GameSettings> reading)
{
    try
    {
        return BonehallWindow.Open(folder);
    }
    catch (StartupException)
    {
        reading.GetAwaiter().GetResult();
        throw;
    }
}
