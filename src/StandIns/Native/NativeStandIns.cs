/*
 * Gives the SDK its native helpers on the desktop: preferences, screen insets and news of going to
 * the background. Preferences go straight to the game's store, insets come from the script, and a
 * scene object turns pauses into callbacks.
 */
using HalcyonSDK;
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

public sealed partial class ServiceScript
{
    /// <summary>The cut-outs that the device reports. A window has none.</summary>
    public Insets WindowInsets { get; set; }
}

/// <summary>The desktop has one preference store, so native libraries share the game's.</summary>
internal sealed class NativeAppUtilityStandIn : INativeAppUtility
{
    public string GetPreferenceString(string key) => Prefs.GetString(key);

    public int GetPreferenceInt(string key, int fallback) => Prefs.GetInt(key, fallback);

    public void RaiseUncaughtException(string message) => Application.Fail(message);
}

internal sealed class NativeScreenUtilityStandIn : INativeScreenUtility
{
    private Insets _insets;

    /// <summary>
    /// The getters read what was taken here, so new insets set in the script show only after the
    /// next call.
    /// </summary>
    public void UpdateWindowInsets() => _insets = ServiceScript.Current.WindowInsets;

    public int GetWindowInsetTop() => _insets.Top;

    public int GetWindowInsetRight() => _insets.Right;

    public int GetWindowInsetBottom() => _insets.Bottom;

    public int GetWindowInsetLeft() => _insets.Left;
}

/// <summary>A minimised window is the background.</summary>
internal sealed class NativeAppStateStandIn : INativeAppStateListener
{
    /// <summary>
    /// The object outlives scene changes, so the callback goes on being told after a new scene
    /// loads. Each call adds another watcher and leaves earlier ones in place.
    /// </summary>
    public void SetCallback(IAppStateCallback callback) => new SceneObject("AppStateListener").With(new Watcher(callback)).AddToScene().KeepAcrossScenes();

    private sealed class Watcher(IAppStateCallback callback) : Component
    {
        protected override void OnPauseChanged(bool paused)
        {
            if (paused)
                callback.OnBackground();
            else
                callback.OnForeground();
        }
    }
}
