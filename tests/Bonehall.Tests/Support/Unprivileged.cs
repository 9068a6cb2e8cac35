using System.Runtime.InteropServices;

namespace Bonehall.Tests;

/// <summary>
/// Lets a test meet a file that its owner may not read. Root reads every file whatever its rights, so as root the calling
/// thread alone gives up that power while the call runs, and is then an owner like any other.
/// </summary>
public static class Unprivileged
{
    private const uint CapabilityVersion3 = 0x2008_0522;
    private const uint OverrideRights = 1 << 1, OverrideReadAndSearch = 1 << 2;

    /// <summary>Takes every right on the file from everyone, its owner too, until disposed.</summary>
    public static IDisposable Deny(string file)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Rights are taken away only on Unix.");
        var denial = new Denial(file, File.GetUnixFileMode(file));
        File.SetUnixFileMode(file, UnixFileMode.None);
        return denial;
    }

    public static void While(Action call)
    {
        uint[] header = [CapabilityVersion3, 0], held = new uint[6];
        if (GetCapabilities(header, held) != 0)
            throw new InvalidOperationException("The thread's powers cannot be read.");
        uint[] fewer = [.. held];
        fewer[0] &= ~(OverrideRights | OverrideReadAndSearch);
        if (SetCapabilities(header, fewer) != 0)
            throw new InvalidOperationException("The thread cannot give up its powers.");
        try
        {
            call();
        }
        finally
        {
            SetCapabilities(header, held);
        }
    }

    // Both act on the calling thread alone: the header names no other process.
    [DllImport("libc", EntryPoint = "capget")]
    private static extern int GetCapabilities(uint[] header, uint[] data);

    [DllImport("libc", EntryPoint = "capset")]
    private static extern int SetCapabilities(uint[] header, uint[] data);

    private sealed record Denial(string File, UnixFileMode Mode) : IDisposable
    {
        public void Dispose()
        {
            if (!OperatingSystem.IsWindows())
                System.IO.File.SetUnixFileMode(File, Mode);
        }
    }
}
