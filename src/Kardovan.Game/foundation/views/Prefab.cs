namespace qvl.UI;

/// <summary>Instantiates a view or a dialog by its name under "Prefabs/" and the language's root.</summary>
public static class Prefab
{
    public static SceneObject Open(string name, SceneObject? parent = null) =>
        Templates.Instantiate("Prefabs/" + Global.mResRoottPath + name, parent);

    public static T Open<T>(string name, SceneObject? parent = null) where T : class => Open(name, parent).Get<T>();
}
