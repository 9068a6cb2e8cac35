namespace Bonehall.Tests;

/// <summary>
/// A test that mounts a disk of its own, which only root may do: for anyone else it is skipped with the reason, not failed.
/// </summary>
public sealed class RootFactAttribute : FactAttribute
{
    public const string Reason = "needs root, to mount a small disk of its own";

    public RootFactAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = Reason;
    }
}

/// <summary>One case of a theory that needs root in the same way.</summary>
public sealed class RootDataAttribute(params object[] data) : Xunit.Sdk.DataAttribute
{
    public override IEnumerable<object[]> GetData(System.Reflection.MethodInfo testMethod) => [data];

    public override string? Skip
    {
        get => Environment.IsPrivilegedProcess ? null : RootFactAttribute.Reason;
        set { }
    }
}
