namespace Bonehall.Tests;

/// <summary>
/// A test that mounts a disk of its own, which only root may do, and root only with the right to mount: a container's root
/// often goes without it. Anywhere else it is skipped with the reason, not failed.
/// </summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute()
    {
        if (Mounting.WhyNot is { } reason)
            Skip = reason;
    }
}

/// <summary>One case of a theory that needs root in the same way.</summary>
public sealed class RootDataAttribute(params object[] data) : Xunit.Sdk.DataAttribute
{
    public override IEnumerable<object[]> GetData(System.Reflection.MethodInfo testMethod) => [data];

    public override string? Skip
    {
        get => Mounting.WhyNot;
        set { }
    }
}

internal static class Mounting
{
    /// <summary>Null where a small disk can be mounted, found once by mounting one as the tests do.</summary>
    public static string? WhyNot => Found.Value;

    private static readonly Lazy<string?> Found = new(() =>
    {
        if (!Environment.IsPrivilegedProcess)
            return "needs root, to mount a small disk of its own";
        using var point = new TempFolder();
        using var probe = Programs.Start(["unshare", "--mount", "sh", "-c", $"mount -t tmpfs -o size=4k tmpfs '{point.Path}'"]);
        string errors = probe.StandardError.ReadToEnd().Trim();
        probe.WaitForExit();
        return probe.ExitCode == 0 ? null : $"runs as root, but cannot mount a small disk of its own here: {errors}";
    });
}
