/*
 * Scans this assembly by reflection for static methods, public or not, that carry the attribute T,
 * and pairs each method with its mark.
 */
using System.Reflection;

namespace Bonehall.Playtest;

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
