using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Bonehall.Engine;

/// <summary>
/// Who holds a name lock: this computer, its start and this process, told in a form that lets another copy see whether the
/// copy that made a lock file is still running.
/// </summary>
public sealed partial class NameLock
{
    /// <summary>
    /// A copy of the game as its name lock tells it: its computer by a digest of that computer's id and name, which tells
    /// nothing of them to whoever reads the shared folder; the start of that computer by a digest of its boot's id, where
    /// the system has one; the process by its number and the moment it started, so that a number taken again by another
    /// process later is not taken for it; and the computer's name to tell the player where the game runs.
    /// </summary>
    public sealed record Holder(string Machine, string Boot, int Process, long Started, string Computer)
    {
        public static Holder Here { get; } = new(
            Digest("machine", MachineId() + "\n" + Environment.MachineName), Digest("boot", TextOf("/proc/sys/kernel/random/boot_id")),
            Environment.ProcessId, StartOf(Environment.ProcessId), Printable(Environment.MachineName));
    }

    private static bool IsRunning(int process, long started)
    {
        if (process <= 0)
            return false;
        if (OperatingSystem.IsLinux() && Directory.Exists("/proc/self"))
            return File.Exists($"/proc/{process}/stat") && (started == 0 || StartOf(process) is var now && (now == started || now == 0));
        return !OperatingSystem.IsWindows() && (Signal(process, 0) == 0 || Marshal.GetLastPInvokeError() == NotPermitted);
    }

    private const int NotPermitted = 1;

    /// <summary>When the process started, in the system's ticks since the computer did; 0 where that cannot be told.</summary>
    private static long StartOf(int process)
    {
        // The process's name, which comes second, is in brackets and may hold spaces and brackets of its own.
        string stat = TextOf($"/proc/{process}/stat");
        int end = stat.LastIndexOf(')');
        string[] fields = end < 0 ? [] : stat[(end + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return fields.Length > 19 && long.TryParse(fields[19], CultureInfo.InvariantCulture, out long ticks) ? ticks : 0;
    }

    private static string MachineId()
    {
        string id = TextOf("/etc/machine-id");
        return id != "" ? id : TextOf("/var/lib/dbus/machine-id");
    }

    private static string TextOf(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>A digest of its own for the game: the same id gives the same digest here and nothing that others could use.</summary>
    private static string Digest(string what, string value) => value.Trim() == ""
        ? ""
        : Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes($"Bonehall {what}\n{value}")).AsSpan(0, 16));

    private static string Printable(string name) => string.Concat(name.Where(c => !char.IsControl(c)));

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Signal(int process, int signal);
}
