namespace Kardovan.Tools;

/// <summary>Finds the commands, art jobs, checks and screens, so that adding one is adding one class.</summary>
static class Discover
{
    public static IEnumerable<T> All<T>() => typeof(Discover).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
