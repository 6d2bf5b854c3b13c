/*
 * Turns the listed pairs into the dictionary that RemoteConfigService sets as defaults before it
 * fetches.
 */
namespace HalcyonSDK;

/// <summary>The values that hold for the keys which the server does not send.</summary>
public sealed class RemoteConfigDefaults : SingletonScriptableObject<RemoteConfigDefaults>
{
    public List<KeyValue> Pairs { get; init; } = [];

    /// <summary>
    /// Builds a new dictionary at each call. Values stay strings, whatever type the key is later
    /// read as.
    /// </summary>
    public Dictionary<string, object> GetDefaults()
    {
        var defaults = new Dictionary<string, object>();
        foreach (var (key, value) in Pairs)
        {
            if (!defaults.TryAdd(key, value))
                Halcyon.Logger.LogWarning($"{RemoteConfigService.RemoteConfigLabel}The default \"{key}\" is listed twice; the first one holds.");
        }

        return defaults;
    }

    public sealed record KeyValue(string Key, string Value);
}
