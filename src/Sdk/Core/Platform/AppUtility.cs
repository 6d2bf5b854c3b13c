/*
 * Reads stored values and forces a crash through one of two back ends. AppUtility uses the native
 * one when Services finds it, otherwise the engine's Prefs and Application, and passes each call
 * on unchanged.
 */
using HalcyonSDK.Plugins;

namespace HalcyonSDK;

public interface IPlatformAppUtility
{
    string GetCachedStringValue(string key);

    /// <summary>-1 when nothing is stored.</summary>
    int GetCachedIntValue(string key);

    void ForceCrash(string message);
}

/// <summary>Reads what native libraries have stored, and crashes on request to test crash reporting.</summary>
public sealed class AppUtility : IPlatformAppUtility
{
    /// <summary>
    /// Handed to both back ends as the default, so a stored -1 looks the same as no value.
    /// </summary>
    private const int Missing = -1;

    /// <summary>
    /// Settled when the object is created; a native service that becomes available later is not
    /// picked up.
    /// </summary>
    private readonly IPlatformAppUtility _platformAppUtility =
        Services.Find<INativeAppUtility>() is { } native ? new AndroidAppUtility(native) : new DefaultAppUtility();

    public string GetCachedStringValue(string key) => _platformAppUtility.GetCachedStringValue(key);

    public int GetCachedIntValue(string key) => _platformAppUtility.GetCachedIntValue(key);

    public void ForceCrash(string message) => _platformAppUtility.ForceCrash(message);

    private sealed class AndroidAppUtility(INativeAppUtility native) : IPlatformAppUtility
    {
        public string GetCachedStringValue(string key) => native.GetPreferenceString(key);

        public int GetCachedIntValue(string key) => native.GetPreferenceInt(key, Missing);

        public void ForceCrash(string message) => native.RaiseUncaughtException(message);
    }

    private sealed class DefaultAppUtility : IPlatformAppUtility
    {
        public string GetCachedStringValue(string key) => Prefs.GetString(key);

        public int GetCachedIntValue(string key) => Prefs.GetInt(key, Missing);

        public void ForceCrash(string message) => Application.Fail(message);
    }
}
