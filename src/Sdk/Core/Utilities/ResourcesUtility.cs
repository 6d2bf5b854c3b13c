/*
 * Loads a template by path and places a copy, under the template's own name, below an optional
 * parent; where none is found it logs an error and answers null, which callers must check.
 */
namespace HalcyonSDK;

public static class ResourcesUtility
{
    public static T? LoadAndInstantiatePrefab<T>(string path, SceneObject? parent = null) where T : Component
    {
        if (Resources.Load<Template<T>>(path) is not { } template)
        {
            Halcyon.Logger.LogError($"Prefab [path: {path}] with type [{typeof(T).Name}] not found");
            return null;
        }

        var copy = template.Instantiate(parent);
        copy.SceneObject.Name = template.Name;
        Halcyon.Logger.LogInfo($"Prefab instantiated [{template.Name}]");
        return copy;
    }
}
