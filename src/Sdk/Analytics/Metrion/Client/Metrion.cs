/*
 * Gives each named instance a client that forwards to the native analytics library. GetInstance
 * creates or returns the client, whose constructor picks the platform bridge; each public call
 * then passes the instance name along, with dictionaries serialized to JSON first. The client
 * table is shared by all threads and guarded by a lock during lookup.
 */
using HalcyonSDK;
using HalcyonSDK.Plugins;

namespace MetrionSDK;

/// <summary>The client of the publisher's analytics service. It turns properties into JSON and forwards every call, unchecked.</summary>
public sealed class Metrion
{
    public const string PackageVersion = "1.8.3";

    private const string SdkName = "METRION";
    private const string LibraryName = "metrion-splinter";
    private const string DefaultInstanceKey = "$default_instance";

    private static readonly Lock InstanceLock = new();
    private static readonly Dictionary<string, Metrion> Instances = [];

    /// <summary>
    /// Chosen once per client: a plugin that appears after construction is not picked up by an
    /// existing client.
    /// </summary>
    private readonly IMetrionPlatform _metrion = Services.Find<IMetrionPlugin>() is { } plugin ? new MetrionAndroid(plugin) : new MetrionDummy();
    private readonly string? _instanceName;
    private bool _isLogEnabled = Application.IsDebug;

    /// <summary>
    /// Clears the table when static state is reset, so that clients of an earlier run are not
    /// handed out again.
    /// </summary>
    static Metrion() => StaticState.OnReset(Instances.Clear);

    private Metrion(string? instanceName)
    {
        // Must be set before SetLibraryName, which already passes the name to the bridge.
        _instanceName = instanceName;
        SetLibraryName(LibraryName);
    }

    public static Metrion Instance => GetInstance();

    public static Metrion GetInstance(string? instanceName = null)
    {
        // Null and an empty name share one key, so both return the same client, created with
        // whichever was passed first.
        var key = string.IsNullOrEmpty(instanceName) ? DefaultInstanceKey : instanceName;
        // Lookup and creation share one lock, so two threads asking for the same name cannot
        // create two clients.
        lock (InstanceLock)
            return Instances.GetValueOrDefault(key) ?? (Instances[key] = new Metrion(instanceName));
    }

    public void EnableLog(bool value)
    {
        // Logged under the old setting: switching logging off leaves this last line, while
        // switching it on from off does not show it.
        Log($"{SdkName}: EnableLog {value}");
        _isLogEnabled = value;
        _metrion.EnableLog(_instanceName, value);
    }

    public void Init(string apiKey, string? trackingID)
    {
        Log($"{SdkName} Package version: {PackageVersion}");
        Log($"{SdkName} Native library version: {_metrion.GetLibraryVersion(_instanceName)}");
        Log($"{SdkName} Tracking id: {trackingID}");
        _metrion.Init(_instanceName, apiKey, trackingID);
    }

    public void SetTrackingOptions(IDictionary<string, bool>? trackingOptions)
    {
        // Null leaves the native options as they are; nothing is sent.
        if (trackingOptions is null)
            return;

        var json = JsonUtility.Serialize(trackingOptions);
        Log($"{SdkName} setting tracking options {json}");
        _metrion.SetTrackingOptions(_instanceName, json);
    }

    /// <summary>
    /// Sends the name without any JSON argument, whereas the overload below sends "{}" when its
    /// properties are null.
    /// </summary>
    public void SendEvent(string evt)
    {
        Log($"{SdkName} sendEvent {evt}");
        _metrion.LogEvent(_instanceName, evt);
    }

    public void SendEvent(string evt, IDictionary<string, object?>? properties)
    {
        var json = ToJson(properties);
        Log($"{SdkName} sendEvent {evt} with properties {json}");
        _metrion.LogEvent(_instanceName, evt, json);
    }

    public void SendEvent(string evt, IDictionary<string, object?>? properties, bool outOfSession)
    {
        var json = ToJson(properties);
        Log($"{SdkName} sendEvent {evt} with properties {json} and outOfSession {outOfSession}");
        _metrion.LogEvent(_instanceName, evt, json, outOfSession);
    }

    public void SetAbProperties(string evt, IDictionary<string, object?>? properties) => _metrion.SetAbProperties(_instanceName, evt, ToJson(properties));

    public void RemoveAbProperties()
    {
        Log($"{SdkName}: Remove Ab Properties");
        _metrion.ClearAbProperties(_instanceName);
    }

    public void SetServer(string value)
    {
        Log($"{SdkName}:  SetServer {value}");
        _metrion.SetServer(_instanceName, value);
    }

    public void SetMinTimeBetweenSessionsMillis(long minTimeBetweenSessionsMillis)
    {
        Log($"{SdkName}:  minTimeBetweenSessionsMillis {minTimeBetweenSessionsMillis}");
        _metrion.SetMinTimeBetweenSessionsMillis(_instanceName, minTimeBetweenSessionsMillis);
    }

    public void SetLibraryName(string libraryName) => _metrion.SetLibraryName(_instanceName, libraryName);

    public void SetPrivacyRestrictionCoppa(bool value)
    {
        Log(value ? $"{SdkName}: COPPA enabled" : $"{SdkName}: disableCoppaControl");
        _metrion.SetCoppaEnabled(_instanceName, value);
    }

    /// <summary>
    /// The bridge takes a non-null string, so missing properties become an empty JSON object.
    /// </summary>
    private static string ToJson(IDictionary<string, object?>? properties) => properties is null ? "{}" : JsonUtility.Serialize(properties);

    /// <summary>
    /// Callers build the message before this check, so its text is formatted even when logging is
    /// off.
    /// </summary>
    private void Log(string message)
    {
        if (_isLogEnabled)
            Splinter.Engine.Log.Info(message);
    }
}
