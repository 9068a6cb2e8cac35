using System.Reflection;
using System.Reflection.Emit;

namespace Bonehall.Desktop;

/// <summary>
/// Reads the game's method bodies for what they call with type arguments of their own: generic methods such as
/// <c>Enumerable.OrderBy</c> over a key of the game's, the builders that take the type of the part they make, and methods of
/// generic types that no signature names. The runtime compiles each of these only at its first call.
/// </summary>
public static class CallSites
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// Each closed method that the bodies call, once, with the type arguments of its type and then its own. What those call
    /// in turn is left to its first use: followed even one call deep, the pass compiled half as many methods again, and the
    /// game kept some 8 MB more resident for them.
    /// </summary>
    public static IEnumerable<(MethodBase Method, RuntimeTypeHandle[] Instantiation)> ClosedGenericCallsIn(IEnumerable<MethodBase> bodies)
    {
        var seen = new HashSet<MethodBase>();
        foreach (var called in bodies
            .Where(body => !body.ContainsGenericParameters && body.DeclaringType is { ContainsGenericParameters: false })
            .SelectMany(Called))
        {
            if (seen.Add(called))
                yield return (called, Instantiation(called));
        }
    }

    private static IEnumerable<MethodBase> Called(MethodBase body)
    {
        if (body.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;
        var owner = body.DeclaringType!;
        Type[]? typeArguments = owner.IsGenericType ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = body.IsGenericMethod ? body.GetGenericArguments() : null;
        foreach (int token in MethodTokens(il))
        {
            MethodBase? called;
            try
            {
                called = body.Module.ResolveMethod(token, typeArguments, methodArguments);
            }
            catch (ArgumentException)
            {
                continue;
            }
            if (called is { DeclaringType: { } type } && (called.IsGenericMethod || type.IsGenericType) && IsCompiled(called))
                yield return called;
        }
    }

    /// <summary>A closed method with a body of its own, over types that can be arguments of one.</summary>
    private static bool IsCompiled(MethodBase method) =>
        !method.ContainsGenericParameters && !method.IsAbstract && method.GetMethodBody() != null
        && !Arguments(method).Any(argument => argument.IsByRefLike || argument.IsPointer || argument.IsByRef);

    private static Type[] Arguments(MethodBase method) =>
        [.. method.DeclaringType!.GetGenericArguments(), .. method.IsGenericMethod ? method.GetGenericArguments() : []];

    private static RuntimeTypeHandle[] Instantiation(MethodBase method) => [.. Arguments(method).Select(type => type.TypeHandle)];

    /// <summary>The tokens of the calls, constructions and delegates of a body.</summary>
    private static IEnumerable<int> MethodTokens(byte[] il)
    {
        for (int at = 0; at < il.Length;)
        {
            short value = il[at] == 0xFE && at + 1 < il.Length ? (short)(0xFE00 | il[++at]) : il[at];
            at++;
            if (!Codes.TryGetValue(value, out var code))
                yield break;
            if (code.OperandType == OperandType.InlineMethod)
                yield return BitConverter.ToInt32(il, at);
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }
}
