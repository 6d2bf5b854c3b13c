/*
 * Receives AppsFlyer's callbacks and passes on conversion data when it is new.
 * OnConversionDataSuccess parses and sorts the data, drops the advertising ids and compares a hash
 * with the one kept in Prefs, so a repeat stays silent even after a restart. Generated store links
 * are forwarded as they come.
 */
using System.Collections;
using HalcyonSDK.Plugins;

namespace HalcyonSDK.Analytics;

/// <summary>Passes on the attribution of this installation whenever it differs from the last one, less the advertising ids.</summary>
public sealed class AppsFlyerListener : Component, IConversionSource, IAppsFlyerCallbacks
{

    private static readonly StringComparer AnyCase = StringComparer.OrdinalIgnoreCase;

    public event Action<IConversionSource, IDictionary<string, object?>>? OnConversionDataReceived;
    public event Action<string>? OnCrossPromoLinkGenerated;

    public string ServiceName => AppsFlyerConstants.ServiceName;

    /// <summary>
    /// Null when nothing is stored, so a default value can't pass for a real hash.
    /// </summary>
    private static int? LastReceivedConversionHash => Prefs.Get(SavedSdkKeys.ConversionHash) is var hash && Prefs.HasKey(SavedSdkKeys.ConversionHash.Name) ? hash : null;

    public void OnConversionDataSuccess(string? conversionData)
    {
        try
        {
            if (JsonUtility.Deserialize(conversionData) is not Dictionary<string, object?> received)
                return;

            // Sorted so that the hash doesn't depend on the order in which the keys arrive.
            var data = CommonUtility.ToSortedDictionary(received, AnyCase);
            data.Remove("idfa");
            data.Remove("advertising_id");
            // The count is checked first, so empty data never replaces the stored hash.
            if (data.Count > 0 && IsConversionHashChanged(data))
                OnConversionDataReceived?.Invoke(this, data);
        }
        catch (Exception exception)
        {
            Halcyon.Logger.LogError($"Error while parsing {ServiceName} conversion! Conversion: {conversionData}; Exception: {exception}");
        }
    }

    public void OnOpenStoreLinkGenerated(string link) => OnCrossPromoLinkGenerated?.Invoke(link);

    protected override void OnDestroy() => OnConversionDataReceived = null;

    /// <summary>
    /// Also stores a new hash, so a second call with the same data returns false. Data that differs
    /// only in the first-launch flag, true on one run and false on the next, counts as unchanged.
    /// Nested collections are serialized, as their plain text would show only a type name.
    /// </summary>
    private static bool IsConversionHashChanged(IDictionary<string, object?> data)
    {
        var hash = StableHash(string.Concat(data
            .Where(pair => !AnyCase.Equals(pair.Key, "is_first_launch"))
            .Select(pair => $"[{pair.Key}, {(pair.Value is ICollection ? JsonUtility.Serialize(pair.Value) : pair.Value)}]")));
        if (hash == LastReceivedConversionHash)
            return false;

        Prefs.Set(SavedSdkKeys.ConversionHash, hash);
        Prefs.Flush();
        return true;
    }

    /// <summary>The same in every run, unlike the runtime's own hash of a text.</summary>
    private static int StableHash(string text)
    {
        // Even positions feed the first half and odd ones the second, and overflow wraps. For "a"
        // the first becomes 5381 * 33 ^ 97 = 177604 and the second stays 5381. After a change of
        // formula, stored hashes would no longer match and old data would be reported again.
        Span<int> hashes = [5381, 5381];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            hashes[i % 2] = unchecked(hashes[i % 2] * 33) ^ text[i];
        return unchecked(hashes[0] + hashes[1] * 1566083941);
    }
}
