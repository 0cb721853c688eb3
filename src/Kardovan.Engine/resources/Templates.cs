using System.Reflection;

namespace Kardovan.Engine;

/// <summary>
/// Marks a static method that builds a scene object. A path that ends in "*" names a family, and its method takes the
/// rest of the path as its one argument.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static method that makes the objects of a scene.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Object templates by resource path. One template serves every language root.</summary>
public static class Templates
{
    const string GermanRoot = "/de/";
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, (MethodInfo Method, Attribute Mark)[]> marked = [];
    static readonly Dictionary<string, Func<SceneObject>> single = [];
    static readonly Dictionary<string, Func<string, SceneObject>> families = [];
    static readonly Dictionary<string, Action> scenes = [];

    public static void Register(string path, Func<SceneObject> template) => single[path] = template;

    public static void RegisterScene(string name, Action template) => scenes[name] = template;

    public static bool Exists(string path) => Lookup(path) is not null;

    /// <summary>Builds the template under <paramref name="parent"/> and then creates its components.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null) =>
        Instantiate(Lookup(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\"."), parent);

    /// <summary>Instantiates a template and gives the component on its root.</summary>
    public static T Instantiate<T>(string path, SceneObject? parent = null) where T : class => Instantiate(path, parent).Get<T>();

    /// <summary>The same for a template that has no path, such as a list's cell.</summary>
    public static SceneObject Instantiate(Func<SceneObject> template, SceneObject? parent = null)
    {
        SceneObject made = null!;
        Lifecycle.Build(() =>
        {
            made = template();
            if (parent is not null)
                made.SetParent(parent);
        });
        return made;
    }

    internal static void BuildScene(string name) =>
        Lifecycle.Build(scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\"."));

    internal static void Reset(Assembly game)
    {
        single.Clear();
        families.Clear();
        scenes.Clear();
        if (!marked.TryGetValue(game, out var methods))
            marked[game] = methods = FindMarked(game);
        foreach (var (method, mark) in methods)
        {
            if (mark is SceneAttribute scene)
                scenes.Add(scene.Name, method.CreateDelegate<Action>());
            else if (mark is TemplateAttribute { Path: [.. var prefix, '*'] })
                families.Add(prefix, method.CreateDelegate<Func<string, SceneObject>>());
            else if (mark is TemplateAttribute template)
                single.Add(template.Path, method.CreateDelegate<Func<SceneObject>>());
        }
    }

    static (MethodInfo, Attribute)[] FindMarked(Assembly game) =>
    [
        .. from type in game.GetTypes()
           from method in type.GetMethods(Statics)
           from mark in method.GetCustomAttributes<TemplateAttribute>()
               .Concat<Attribute>(method.GetCustomAttributes<SceneAttribute>())
           select (method, mark),
    ];

    static Func<SceneObject>? Lookup(string path)
    {
        path = path.Replace(GermanRoot, "/");
        if (single.TryGetValue(path, out var template))
            return template;
        string? prefix = families.Keys.Where(key => path.StartsWith(key, StringComparison.Ordinal)).MaxBy(key => key.Length);
        return prefix is null ? null : () => families[prefix](path[prefix.Length..]);
    }
}
