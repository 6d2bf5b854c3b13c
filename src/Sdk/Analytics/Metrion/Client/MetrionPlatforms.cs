/*
 * Translates typed client calls into method names and arguments for the native plugin.
 * MetrionAndroid does the translation for both cases, and MetrionDummy reuses it with a plugin
 * that does nothing. The method names are plain strings, so the compiler cannot notice one that no
 * longer matches the native side.
 */
using HalcyonSDK.Plugins;

namespace MetrionSDK;

/// <summary>The bridge to the native library. Every call names the client instance first; the default one has no name.</summary>
internal interface IMetrionPlatform
{
    void Init(string? instance, string apiKey, string? userId);
    void EnableLog(string? instance, bool isDebug);
    void SetTrackingOptions(string? instance, string json);
    void LogEvent(string? instance, string evt);
    void LogEvent(string? instance, string evt, string json);
    void LogEvent(string? instance, string evt, string json, bool outOfSession);
    void SetAbProperties(string? instance, string evt, string json);
    void ClearAbProperties(string? instance);
    void SetServer(string? instance, string value);
    void SetMinTimeBetweenSessionsMillis(string? instance, long millis);
    void SetLibraryName(string? instance, string libraryName);
    string? GetLibraryVersion(string? instance);
    void SetCoppaEnabled(string? instance, bool isEnabled);
}

internal class MetrionAndroid(IMetrionPlugin plugin) : IMetrionPlatform
{
    public void Init(string? instance, string apiKey, string? userId)
    {
        // Init comes first, as foreground tracking is switched on for the instance it sets up.
        plugin.Call("init", instance, apiKey, userId);
        plugin.Call("enableForegroundTracking", instance);
    }

    public void EnableLog(string? instance, bool isDebug) => plugin.Call("setDebug", instance, isDebug);

    public void SetTrackingOptions(string? instance, string json) => plugin.Call("setTrackingOptions", instance, json);

    /// <summary>
    /// All three overloads call the same native name; only the number of arguments tells them
    /// apart, so their order and count must be kept.
    /// </summary>
    public void LogEvent(string? instance, string evt) => plugin.Call("logEvent", instance, evt);

    public void LogEvent(string? instance, string evt, string json) => plugin.Call("logEvent", instance, evt, json);

    public void LogEvent(string? instance, string evt, string json, bool outOfSession) => plugin.Call("logEvent", instance, evt, json, outOfSession);

    public void SetAbProperties(string? instance, string evt, string json) => plugin.Call("setAbProperties", instance, evt, json);

    public void ClearAbProperties(string? instance) => plugin.Call("clearAbProperties", instance);

    public void SetServer(string? instance, string value) => plugin.Call("setServer", instance, value);

    public void SetMinTimeBetweenSessionsMillis(string? instance, long millis) => plugin.Call("setMinTimeBetweenSessionsMillis", instance, millis);

    public void SetLibraryName(string? instance, string libraryName) => plugin.Call("setLibraryName", instance, libraryName);

    /// <summary>
    /// The one call whose result is used; the others discard what the plugin returns.
    /// </summary>
    public string? GetLibraryVersion(string? instance) => plugin.Call("getLibraryVersion", instance);

    /// <summary>
    /// The flag selects the method instead of being passed: true calls enableCoppaControl, false
    /// calls disableCoppaControl.
    /// </summary>
    public void SetCoppaEnabled(string? instance, bool isEnabled) => plugin.Call(isEnabled ? "enableCoppaControl" : "disableCoppaControl", instance);
}

/// <summary>The bridge to nowhere, for a platform without the native library.</summary>
internal sealed class MetrionDummy() : MetrionAndroid(new AbsentPlugin())
{
    /// <summary>
    /// Stands in at the lowest level, so a method added to MetrionAndroid works here without an
    /// override.
    /// </summary>
    private sealed class AbsentPlugin : IMetrionPlugin
    {
        /// <summary>
        /// Every method gets the same answer, but only GetLibraryVersion passes it on, so without a
        /// native library the log shows the package's own version.
        /// </summary>
        public string? Call(string method, string? instanceName, params object?[] arguments) => Metrion.PackageVersion;
    }
}
