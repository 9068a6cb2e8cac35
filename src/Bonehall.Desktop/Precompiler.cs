using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bonehall.Desktop;

/// <summary>
/// Has the runtime compile the game while the boot scene waits, so that no dialog stutters at its first opening.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Task Start(params Assembly[] assemblies) => Task.Run(() =>
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything & ~BindingFlags.Static)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    });
}
