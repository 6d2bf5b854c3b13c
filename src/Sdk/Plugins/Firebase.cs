namespace HalcyonSDK.Plugins;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

public enum FirebaseLogLevel
{
    Debug,
    Warning,
    Error,
}

public interface IFirebaseApp
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
    void CreateDefaultInstance();
    void SetLogLevel(FirebaseLogLevel level);
}

/// <summary>The value is a text, a long or a double.</summary>
public readonly record struct FirebaseParameter(string Name, object Value);

public interface IFirebaseAnalytics
{
    void LogEvent(string name, params FirebaseParameter[] parameters);
}

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}

public sealed record FetchInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTime FetchTimeUtc);

/// <summary>A remote value. One that cannot be converted, or does not exist, reads as false, 0 or empty.</summary>
public interface IConfigValue
{
    bool BooleanValue { get; }
    double DoubleValue { get; }
    long LongValue { get; }
    string StringValue { get; }
    IEnumerable<byte> ByteArrayValue { get; }
}

public interface IFirebaseRemoteConfig
{
    FetchInfo Info { get; }
    IEnumerable<KeyValuePair<string, IConfigValue>> AllValues { get; }

    Task SetDefaultsAsync(IDictionary<string, object> defaults);

    /// <summary>Completes whether or not the fetch succeeded; <see cref="Info"/> tells which.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <returns>Whether there was anything new to activate.</returns>
    Task<bool> ActivateAsync();

    IConfigValue GetValue(string key);
}
