namespace HalcyonSDK.Plugins;

/// <summary>The platform's own preference store, where native libraries leave values, and its crash handler.</summary>
public interface INativeAppUtility
{
    string GetPreferenceString(string key);
    int GetPreferenceInt(string key, int fallback);
    void RaiseUncaughtException(string message);
}

/// <summary>The window's insets in pixels; 0 where the platform knows of none.</summary>
public interface INativeScreenUtility
{
    void UpdateWindowInsets();
    int GetWindowInsetTop();
    int GetWindowInsetRight();
    int GetWindowInsetBottom();
    int GetWindowInsetLeft();
}

public interface IAppStateCallback
{
    void OnForeground();
    void OnBackground();
}

public interface INativeAppStateListener
{
    void SetCallback(IAppStateCallback callback);
}

public interface IWebRequests
{
    IWebRequest Get(string url);
}

public interface IWebRequest : IDisposable
{
    bool IsDone { get; }

    /// <summary>0 when nothing answered.</summary>
    int ResponseCode { get; }
}
