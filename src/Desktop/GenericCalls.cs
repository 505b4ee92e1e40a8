using System.Reflection;
using System.Reflection.Emit;

namespace PancakeDays.Desktop;

/// <summary>
/// The generic methods a method's body calls or makes objects with, closed over value types (a list of input
/// events, a span of draw commands, a tween of vectors). Their code is in no compiled-ahead image, the runtime's
/// or the game's, so each is compiled on its first call unless it is compiled ahead of time.
/// </summary>
public static class GenericCalls
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        byte[]? il;
        try
        {
            il = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            yield break;
        }

        if (il is null)
        {
            yield break;
        }

        var typeArgs = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var value = il[at] == 0xFE && at + 1 < il.Length ? (short)(0xFE00 | il[at + 1]) : il[at];
            if (!OpCodesByValue.TryGetValue(value, out var op))
            {
                yield break;
            }

            at += op.Size;
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= il.Length
                && Resolve(method.Module, BitConverter.ToInt32(il, at), typeArgs, methodArgs) is { } callee && OverValueTypes(callee))
            {
                yield return callee;
            }

            at += OperandSize(op, il, at);
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArgs, Type[]? methodArgs)
    {
        try
        {
            return module.ResolveMethod(token, typeArgs, methodArgs);
        }
        catch (Exception e) when (e is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException or FileNotFoundException)
        {
            return null;
        }
    }

    // Closed, and over at least one value type: over reference types only, the runtime's shared code serves.
    private static bool OverValueTypes(MethodBase callee)
    {
        if (callee.ContainsGenericParameters)
        {
            return false;
        }

        return ArgumentsOf(callee).Any(a => a.IsValueType);
    }

    /// <summary>The type arguments of the method's type, then its own: its instantiation, empty for plain code.</summary>
    public static Type[] ArgumentsOf(MethodBase method)
    {
        var typeArgs = method.DeclaringType is { IsConstructedGenericType: true } t ? t.GenericTypeArguments : [];
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : [];
        return [.. typeArgs, .. methodArgs];
    }

    private static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= il.Length ? 4 + (4 * BitConverter.ToInt32(il, at)) : il.Length,
        _ => 4,
    };
}
