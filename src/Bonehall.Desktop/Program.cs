using System.Runtime.InteropServices;
using Bonehall.Desktop;
using Bonehall.Device;
using Bonehall.Game;

try
{
    using var folder = new PlayerFolder(PlayerFolder.DefaultPath);
    using var log = new FileLog(folder.FileNamed("bonehall.log"));
    Log.Sink = log;
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"The game has crashed: {crash.ExceptionObject}");
    var settings = SettingsFile.Load(AppContext.BaseDirectory, folder.Path);

    // After the settings, whose own reader copies the content's options. Nothing waits for it: a reader that is not ready yet
    // is built where it is first used, as before.
    _ = GameApp.Prepare();

    using var window = BonehallWindow.Open(folder, settings);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, window.OnSignal);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, window.OnSignal);
    window.Play();
    return 0;
}
catch (StartupException e)
{
    Console.Error.WriteLine(e.Message);

    // Started from a Windows shell there is no console to read it in.
    if (OperatingSystem.IsWindows())
        Sdl.ShowError("Bonehall", e.Message);
    return 1;
}
