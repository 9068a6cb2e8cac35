namespace Bonehall.Playtest;

/// <summary>Marks a <c>static void Stage(Studio)</c> that sets up a screen; the picture is taken when it returns.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
