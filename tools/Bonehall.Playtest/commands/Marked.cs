using System.Reflection;

namespace Bonehall.Playtest;

/// <summary>Marks a <c>static int Run(Arguments)</c> as a command of the tool.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string name, string usage) : Attribute
{
    public string Name => name;

    public string Usage => usage;
}

/// <summary>Marks a <c>static void Stage(Studio)</c> that sets up a screen; the picture is taken when it returns.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Finds the commands and the shots.</summary>
public static class Marked
{
    public static IEnumerable<(T Mark, MethodInfo Method)> Methods<T>() where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<T>()
        where mark != null
        select (mark, method);
}
