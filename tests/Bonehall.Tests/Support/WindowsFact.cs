namespace Bonehall.Tests;

/// <summary>A test of what only Windows itself does with files; on other systems it is skipped with the reason, not passed.</summary>
public sealed class WindowsFactAttribute : FactAttribute
{
    public WindowsFactAttribute()
    {
        if (!OperatingSystem.IsWindows())
            Skip = "needs Windows, whose file sharing rules no other system has";
    }
}
