namespace HalcyonSDK;

/// <summary>A data asset of which there is one: a resource named after its class, or else the JSON file of that name.</summary>
public abstract class SingletonScriptableObject<T> where T : SingletonScriptableObject<T>, new()
{
    private static T? _instance;

    static SingletonScriptableObject() => StaticState.OnReset(() => _instance = null);

    public static string FileName => typeof(T).Name;
    public static bool DoesInstanceExist => (_instance ??= Load()) is not null;
    public static T Instance => _instance ??= Load() ?? CreateDefault();

    private static T? Load()
    {
        string? fault = null;
        var asset = Resources.Load<T>(FileName) ?? JsonAsset.Read<T>(FileName, out fault);
        if (fault is not null)
            Halcyon.Logger.LogError($"Can't load asset at path {FileName}: {fault}");
        return asset;
    }

    private static T CreateDefault()
    {
        Halcyon.Logger.LogWarning($"No instance of {FileName} found, using default values");
        return new T();
    }
}

/// <summary>A resource that is loaded on first use, and tried again while it is missing.</summary>
public class ResourceAsset<T>(string path) where T : class
{
    public T? Value
    {
        get
        {
            if ((field ??= Resources.Load<T>(path)) is null)
                Halcyon.Logger.LogError($"Can't load asset at path {path}");
            return field;
        }
    }
}

/// <summary>A template of the resources of which one copy is alive at a time.</summary>
public sealed class ResourceBehaviour<T>(string path) : ResourceAsset<Template<T>>(path) where T : Component
{
    private T? _instance;

    public T? Instance
    {
        get
        {
            Instantiate();
            return _instance;
        }
    }

    public void Instantiate()
    {
        if (_instance is not { IsAlive: true })
            _instance = Value?.Instantiate();
    }
}
