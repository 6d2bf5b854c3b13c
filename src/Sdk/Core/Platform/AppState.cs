/*
 * Tells the program when the app goes to the background and comes back. Initialize picks one
 * source: a native listener where Services finds one, otherwise a component on the SDK object that
 * follows the focus. The static events pass subscribers straight to that source, so Initialize
 * must run before anyone subscribes, or the accessors throw. The frame of the last departure is
 * kept to recognise the first frame after the return.
 */
using HalcyonSDK.Plugins;

namespace HalcyonSDK;

/// <summary>Tells when the app leaves for the background and returns. The events exist once the SDK object does.</summary>
public static class AppState
{
    private static IAppStateListener? _appStateListener;
    /// <summary>
    /// The frame in which the app last went to the background. With 120 here,
    /// IsFirstFrameAfterForeground holds up to frame 121 and is false from 122; at the initial 0 it
    /// holds through frame 1.
    /// </summary>
    private static int _onBgFrameCount;

    /// <summary>
    /// Clears both fields when StaticState resets, after which Initialize can choose a listener
    /// anew.
    /// </summary>
    static AppState() => StaticState.OnReset(() => (_appStateListener, _onBgFrameCount) = (null, 0));

    public static event Action OnForeground
    {
        add => Listener.OnAppForeground += value;
        remove => Listener.OnAppForeground -= value;
    }

    public static event Action OnBackground
    {
        add => Listener.OnAppBackground += value;
        remove => Listener.OnAppBackground -= value;
    }

    /// <summary>True in the frame whose length includes the time in the background.</summary>
    public static bool IsFirstFrameAfterForeground => Time.Frame <= _onBgFrameCount + 1;

    private static IAppStateListener Listener => _appStateListener ?? throw new InvalidOperationException("The SDK object does not exist yet.");

    public static void Initialize(SceneObject sdkObject)
    {
        if (_appStateListener is not null)
            return;

        _appStateListener = Services.Find<INativeAppStateListener>() is { } native
            ? new AppStateListenerAndroid(native)
            : sdkObject.Add(new AppStateListenerEngine());
        // Must follow the assignment above, as the event accessor goes through Listener. Being the
        // first to subscribe through AppState, it records the frame before later handlers run.
        OnBackground += () => _onBgFrameCount = Time.Frame;
    }
}

public interface IAppStateListener
{
    event Action? OnAppForeground;
    event Action? OnAppBackground;
}

internal sealed class AppStateListenerAndroid : IAppStateListener, IAppStateCallback
{
    public AppStateListenerAndroid(INativeAppStateListener native) => native.SetCallback(this);

    public event Action? OnAppForeground;
    public event Action? OnAppBackground;

    public void OnForeground()
    {
        Halcyon.Logger.LogInfo("AppStateListenerAndroid: App state: Foreground");
        OnAppForeground?.Invoke();
    }

    public void OnBackground()
    {
        Halcyon.Logger.LogInfo("AppStateListenerAndroid: App state: Background");
        OnAppBackground?.Invoke();
    }
}

/// <summary>Goes by the focus, for a platform without a native listener.</summary>
internal sealed class AppStateListenerEngine : Component, IAppStateListener
{
    public event Action? OnAppForeground;
    public event Action? OnAppBackground;

    protected override void OnFocusChanged(bool focused) => (focused ? OnAppForeground : OnAppBackground)?.Invoke();

    protected override void OnDestroy() => OnAppForeground = OnAppBackground = null;
}

public static class AppNativePauseUtility
{
    private static bool _isNativePaused;

    static AppNativePauseUtility() => StaticState.OnReset(() => _isNativePaused = false);

    public static void SetNativePause(bool isPaused)
    {
        if (_isNativePaused != isPaused)
            Halcyon.Logger.LogError("Native pausing on Android not implemented");
        _isNativePaused = isPaused;
    }
}
