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

    /// <summary>Set in the runtime's options of a game compiled ahead in one image with its runtime's libraries.</summary>
    private const string CompiledWithLibrariesSwitch = "Bonehall.CompiledWithLibraries";

    /// <summary>
    /// Returns at once: even the list of the game's types is made on another thread. Then, each on a thread of its own: the
    /// game's own methods; those of the closed generic types that its fields, signatures and locals name, its lists, maps and
    /// tuples of its own types among them; and the generic methods that its bodies call with its own types. The runtime would
    /// compile these only at their first use, most of them while the museum is being built or a dialog first opens.
    /// </summary>
    /// <remarks>
    /// Compiled ahead with its libraries, the game already holds the code of the generic types and methods that it uses over
    /// its own types: there the last two passes spared the openings next to nothing and kept some 9 MB more resident. Its own
    /// methods are still prepared, for the few that the image could not hold (some of a dig's blocks among them).
    /// </remarks>
    public static Task Start(params Assembly[] assemblies) => Task.Run(() =>
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters).ToArray();
        if (AppContext.TryGetSwitch(CompiledWithLibrariesSwitch, out bool withLibraries) && withLibraries)
            return Task.Run(() => Prepare(types));
        return Task.WhenAll(Task.Run(() => Prepare(types)), Task.Run(() => Prepare(ClosedGenericsNamedBy(types))),
            Task.Run(() => PrepareCalled(types)));
    });

    private static void Prepare(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            RuntimeTypeHandle[]? instantiation = type.IsGenericType ? [.. type.GetGenericArguments().Select(a => a.TypeHandle)] : null;
            foreach (var method in Methods(type))
            {
                if (!method.ContainsGenericParameters && HasBody(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
        }
    }

    /// <summary>What the game calls with type arguments of its own, and the static constructors, compiled but not run.</summary>
    private static void PrepareCalled(Type[] types)
    {
        foreach (var (method, instantiation) in CallSites.ClosedGenericCallsIn(types.SelectMany(Methods)))
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        foreach (var type in types)
        {
            if (type.TypeInitializer is { } initializer)
                RuntimeHelpers.PrepareMethod(initializer.MethodHandle);
        }
    }

    /// <summary>
    /// Whether the method has code of its own to compile: not abstract, nor made by the runtime (as a delegate's are), nor
    /// native. Its flags tell it without reading its body, which would copy its code and its locals for every method.
    /// </summary>
    private static bool HasBody(MethodBase method) => !method.IsAbstract && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall)) == 0;

    private static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything & ~BindingFlags.Static));

    private static HashSet<Type> ClosedGenericsNamedBy(IEnumerable<Type> types)
    {
        var found = new HashSet<Type>();
        foreach (var type in types)
        {
            foreach (var field in type.GetFields(Everything))
                Collect(field.FieldType, found);
            foreach (var method in Methods(type))
            {
                if (method is MethodInfo info)
                    Collect(info.ReturnType, found);
                foreach (var parameter in method.GetParameters())
                    Collect(parameter.ParameterType, found);
                foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
                    Collect(local.LocalType, found);
            }
        }
        return found;
    }

    /// <summary>Spans are left out: they live on the stack alone, and the runtime's own code uses them everywhere.</summary>
    private static void Collect(Type type, HashSet<Type> found)
    {
        while (type.HasElementType)
            type = type.GetElementType()!;
        if (!type.IsGenericType || type.ContainsGenericParameters || type.IsByRefLike || !found.Add(type))
            return;
        foreach (var argument in type.GetGenericArguments())
            Collect(argument, found);
    }
}
