using System.Runtime.InteropServices;

namespace Bonehall.Engine;

/// <summary>The numbers that each system gives its open flags and its errors, read from that system's own headers.</summary>
public static partial class PlainFile
{
    /// <summary>
    /// The values of the open flags, of "too many links" and of "would block" on one system, and the errors by which its file
    /// systems say that they have nothing to flush for a folder.
    /// </summary>
    public sealed record SystemFlags(int NonBlocking, int NoFollow, int CloseOnExec, int Append, int NoTerminal, int Loop,
        int WouldBlock, IReadOnlyList<int> NothingToFlush);

    private static readonly SystemFlags? Known = FlagsOf(
        OperatingSystem.IsLinux() ? "linux" : OperatingSystem.IsMacOS() ? "macos" : RuntimeInformation.OSDescription,
        RuntimeInformation.ProcessArchitecture);

    /// <summary>
    /// The flags of the systems whose headers were read for them; on any other the game opens none of its files rather than
    /// pass a value that may mean something else there.
    /// </summary>
    public static SystemFlags? FlagsOf(string system, Architecture architecture) => (system, architecture) switch
    {
        ("linux", Architecture.X64 or Architecture.X86 or Architecture.RiscV64 or Architecture.LoongArch64 or Architecture.S390x)
            => new(0x800, 0x2_0000, 0x8_0000, 0x400, 0x100, 40, 11, LinuxNothingToFlush),
        ("linux", Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le)
            => new(0x800, 0x8000, 0x8_0000, 0x400, 0x100, 40, 11, LinuxNothingToFlush),
        // "Not supported" and "operation not supported" are two numbers there, and some file systems answer a folder's
        // flush with "not a terminal" or "invalid argument" instead.
        ("macos", Architecture.X64 or Architecture.Arm64)
            => new(0x4, 0x100, 0x100_0000, 0x8, 0x2_0000, 62, 35, [22, 25, 45, 102]),
        _ => null,
    };

    /// <summary>"Invalid argument" and "not supported", which Linux gives one number for both of its names.</summary>
    private static readonly int[] LinuxNothingToFlush = [22, 95];

    private static SystemFlags Flags => Known ?? throw new IOException(
        $"Bonehall does not know how to open files safely on {RuntimeInformation.OSDescription} " +
        $"({RuntimeInformation.ProcessArchitecture}), so it opens none.");
}
