namespace Bonehall.Playtest;

/// <summary>Marks a <c>static int Run(Arguments)</c> as a command of the tool.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string name, string usage) : Attribute
{
    public string Name => name;

    public string Usage => usage;
}
