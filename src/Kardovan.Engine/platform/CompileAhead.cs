using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Kardovan.Engine;

/// <summary>
/// Compiles, on other threads, the code that the machine code made ahead cannot hold: the libraries' generics
/// made for the game's own types or for values, such as a sort or a dictionary of a table's rows. Left to the first frame
/// of each view, they took up to half of it.
/// </summary>
public static class CompileAhead
{
    /// <summary>How far from the game's code it follows calls: deep enough for what a sort or a query calls in turn.</summary>
    const int Depth = 5;

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<short, OperandType> operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    static readonly TimeSpan FirstFrames = TimeSpan.FromSeconds(0.1);

    static int started;

    /// <summary>
    /// Starts once in a process, on half of the cores, after the first frames, which paint on all of them. It takes under
    /// a second of the logo's 2.5.
    /// </summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) != 0)
            return;
        Task.Run(async () =>
        {
            await Task.Delay(FirstFrames);
            Run(assemblies.SelectMany(assembly => assembly.GetTypes()));

            // The search leaves tens of megabytes behind, which the first view to open would otherwise collect.
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        });
    }

    /// <summary>
    /// Compiles the generics made for particular types that the code of these types calls, and what those call in turn,
    /// and gives how many it compiled.
    /// </summary>
    internal static int Run(IEnumerable<Type> types)
    {
        types = [.. types.Where(type => !type.ContainsGenericParameters)];
        var own = types.Select(type => type.Assembly).ToHashSet();
        var seen = new ConcurrentDictionary<(nint, nint), bool>();
        var threads = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        int compiled = 0;

        // The types' own code is compiled already; what it calls is the first round.
        IEnumerable<MethodBase> round = [.. types.SelectMany(Methods)];
        for (int depth = 0; depth <= Depth; depth++)
        {
            var next = new ConcurrentBag<MethodBase>();
            bool compiles = depth > 0;
            Parallel.ForEach(round, threads, method =>
            {
                if (compiles && Prepare(method))
                    Interlocked.Increment(ref compiled);
                foreach (var called in depth < Depth ? Called(method, own) : [])
                {
                    if (seen.TryAdd((called.MethodHandle.Value, called.DeclaringType!.TypeHandle.Value), true))
                        next.Add(called);
                }
            });
            round = next;
        }
        return compiled;
    }

    /// <summary>The generics made for particular types that a method calls, with what can be called on the objects it makes.</summary>
    static IEnumerable<MethodBase> Called(MethodBase method, HashSet<Assembly> own)
    {
        foreach (var (called, made) in Calls(method))
        {
            if (called.ContainsGenericParameters || !IsMadeFor(called, own) || called.DeclaringType is not { } type
                || type.IsSubclassOf(typeof(Delegate)))
                continue;
            yield return called;

            // An object that is made can be called through its interfaces, which no call in the code names.
            for (var level = made ? type : null; level is not null && level != typeof(object); level = level.BaseType)
            {
                if (level.TypeInitializer is { } initializer)
                    yield return initializer;
                foreach (var each in Methods(level).Where(each => each.IsVirtual && !each.ContainsGenericParameters))
                    yield return each;
            }
        }
    }

    static bool IsMadeFor(MethodBase method, HashSet<Assembly> own)
    {
        var arguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        if (method.DeclaringType is { IsGenericType: true } type)
            arguments = [.. type.GetGenericArguments(), .. arguments];
        return arguments.Any(Counts);

        bool Counts(Type argument) => argument.IsValueType || own.Contains(argument.Assembly)
            || (argument.IsGenericType && argument.GetGenericArguments().Any(Counts))
            || (argument.HasElementType && Counts(argument.GetElementType()!));
    }

    static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));

    static bool Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.DeclaringType is not { } type)
            return false;
        try
        {
            var instantiation = type.GetGenericArguments().Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(argument => argument.TypeHandle).ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException
            or TypeLoadException or BadImageFormatException or MemberAccessException)
        {
            // Some cannot be compiled on their own, such as those that only native code calls. They wait for their call.
            return false;
        }
    }

    /// <summary>The methods that a method's code calls or makes objects with, each with whether it makes one.</summary>
    static List<(MethodBase Method, bool Makes)> Calls(MethodBase method)
    {
        var calls = new List<(MethodBase, bool)>();
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return calls;
        }
        if (code is null)
            return calls;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            short value = code[at] == 0xfe && at + 1 < code.Length ? (short)(0xfe00 | code[at + 1]) : code[at];
            at += value > 0xff || value < 0 ? 2 : 1;
            if (!operands.TryGetValue(value, out var operand))
                break;
            if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                try
                {
                    if (method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } called)
                        calls.Add((called, value == OpCodes.Newobj.Value));
                }
                catch (Exception e) when (e is ArgumentException or TypeLoadException or MissingMemberException
                    or BadImageFormatException)
                {
                    // A call into a library that is not there is found when it is made.
                }
            }
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
        return calls;
    }
}
