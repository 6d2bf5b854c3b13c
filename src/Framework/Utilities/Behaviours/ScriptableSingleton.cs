using Corvid.Modules.Utilities.Logger;

namespace Corvid.Modules.Utilities;

/// <summary>Settings that exist once: the resource named after their class, or else defaults.</summary>
public abstract class ScriptableSingleton<T> where T : ScriptableSingleton<T>, new()
{
    private static T? _cachedInstance;

    static ScriptableSingleton() => StaticState.OnReset(() => _cachedInstance = null);

    public static string FileName => typeof(T).Name;
    public static string ResourcePath => FileName;

    public static T Instance
    {
        get
        {
            _cachedInstance ??= Resources.Load<T>(ResourcePath);
            if (_cachedInstance is null)
            {
                CrvLog.LogWarning($"No instance of {FileName} found, using default values");
                _cachedInstance = new T();
                _cachedInstance.OnCreate();
            }

            return _cachedInstance;
        }
    }

    /// <summary>Runs only on a default instance.</summary>
    protected virtual void OnCreate() { }
}

/// <summary>Tells tools that a value is to be shown and not edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShowOnlyAttribute : Attribute;
