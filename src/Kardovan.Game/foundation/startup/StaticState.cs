using System.Reflection;
using System.Runtime.CompilerServices;

/// <summary>
/// Puts every static field of the game back as a new process has it, so that one process can run many games. The first call
/// takes the picture that the later ones restore, so it must come before the first game.
/// </summary>
public static class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static List<Action>? restorers;

    public static void Reset() => (restorers ??= [.. Fields().Select(Restorer)]).ForEach(restore => restore());

    // A base class such as Singleton<T> has statics of its own for each T.
    static IEnumerable<FieldInfo> Fields() =>
        from declared in typeof(StaticState).Assembly.GetTypes()
        from type in new[] { declared, declared.BaseType }
        where type is { ContainsGenericParameters: false, IsEnum: false } && type.Assembly == declared.Assembly
        where type != typeof(StaticState) && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !IsGenerated(type)
        from field in type.GetFields(Statics)
        where !field.IsLiteral
        select field;

    static bool IsGenerated(Type type) => type.FullName!.Contains('<');

    static Action Restorer(FieldInfo field)
    {
        object? value = field.GetValue(null);
        var restoreContents = ContentsRestorer(value);
        return () =>
        {
            if (!field.IsInitOnly)
                field.SetValue(null, value);
            restoreContents?.Invoke();
        };
    }

    /// <summary>
    /// An array gets its items back and a collection that began empty is emptied; any other is taken for a constant.
    /// </summary>
    static Action? ContentsRestorer(object? value)
    {
        if (value is Array { Rank: 1 } array)
        {
            var items = (Array)array.Clone();
            var inner = items.OfType<Array>().Select(ContentsRestorer).ToArray();
            return Delegate.Combine([() => items.CopyTo(array, 0), .. inner]) as Action;
        }
        bool beganEmpty = value is IEnumerable collection && !collection.Cast<object>().Any();
        return beganEmpty && value!.GetType().GetMethod("Clear", []) is { } clear ? () => clear.Invoke(value, null) : null;
    }
}
