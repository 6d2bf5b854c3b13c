using System.Reflection;
using HalcyonSDK;

namespace Corvid.Splinter.Configs;

/// <summary>A group of remote values: each settable property is read from the remote key of its own name.</summary>
public abstract class RemoteSection
{
    /// <summary>Every key with its current value, in the order declared.</summary>
    public IEnumerable<(string Key, object? Value)> Values => Keys.Select(key => (key.Name, key.GetValue(this)));

    private IEnumerable<PropertyInfo> Keys => GetType().GetProperties().Where(property => property.CanWrite).OrderBy(property => property.MetadataToken);

    /// <summary>Replaces every value, also one that the fetched set does not hold.</summary>
    public void SetValue()
    {
        foreach (var key in Keys)
        {
            key.SetValue(this, key.GetValue(this) switch
            {
                bool => RemoteConfigService.GetBool(key.Name),
                int => unchecked((int)RemoteConfigService.GetLong(key.Name)),
                _ => RemoteConfigService.GetString(key.Name),
            });
        }
    }
}
