namespace Bonehall.Tests;

/// <summary>
/// A test that mounts a disk of its own, which only root may do, and root only with the right to mount: a container's root
/// often goes without it. Anywhere else it is skipped with the reason, not failed.
/// </summary>
public sealed class RootFactAttribute() : NeedsFactAttribute(Mounting.WhyNot);

/// <summary>One case of a theory that needs root in the same way.</summary>
public sealed class RootDataAttribute(params object[] data) : NeedsDataAttribute(() => Mounting.WhyNot, data);

/// <summary>A test that needs what this machine may not give: skipped with the reason where it does not.</summary>
public abstract class NeedsFactAttribute : FactAttribute
{
    protected NeedsFactAttribute(string? whyNot)
    {
        if (whyNot != null)
            Skip = whyNot;
    }
}

/// <summary>One case of a theory that needs what this machine may not give; the reason is found only when asked for.</summary>
public abstract class NeedsDataAttribute(Func<string?> whyNot, object[] data) : Xunit.Sdk.DataAttribute
{
    public override IEnumerable<object[]> GetData(System.Reflection.MethodInfo testMethod) => [data];

    public override string? Skip
    {
        get => whyNot();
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
