/*
 * Runs Firebase as an analytics provider. Initialize starts a dependency check and doesn't wait
 * for it. If the check finds everything available, the app instance is created, the log level set
 * and success reported on the main thread; otherwise failure is reported there. SendEvent converts
 * properties to Firebase parameters and logs what it sent.
 */
using HalcyonSDK.Plugins;

namespace HalcyonSDK.Analytics;

public sealed class FirebaseAnalyticsService : AbstractInitializable, IAnalytics
{
    /// <summary>
    /// The event is static and would otherwise keep its listeners beyond a reset of static state.
    /// </summary>
    static FirebaseAnalyticsService() => StaticState.OnReset(() => OnFirebaseDependenciesReady = null);

    /// <summary>Raised just before the provider reports success, and never if it fails.</summary>
    public static event Action? OnFirebaseDependenciesReady;

    public string ServiceName => FirebaseConstants.ServiceName;
    public override int Priority => int.MaxValue;

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        Halcyon.Logger.LogInfo("Initialize Firebase");
        CheckDependenciesAsync(Services.Get<IFirebaseApp>()).Forget();
    }

    public void SendEvent(string eventName, IDictionary<string, object?>? properties = null)
    {
        if (string.IsNullOrWhiteSpace(eventName))
            return;

        Services.Get<IFirebaseAnalytics>().LogEvent(eventName, properties?.Select(ToParameter).ToArray() ?? []);
        Halcyon.Logger.LogEvent(ServiceName, eventName, properties);
    }

    /// <summary>
    /// An int is widened to long, and long and double pass unchanged, so they stay numeric. The
    /// rest becomes text: true gives "True" and null an empty text.
    /// </summary>
    private static FirebaseParameter ToParameter(KeyValuePair<string, object?> property) => new(property.Key, property.Value switch
    {
        int number => (long)number,
        long or double => property.Value,
        _ => $"{property.Value}",
    });

    private static void SetLogLevel(IFirebaseApp app)
    {
        // Info maps to Debug. A level without a match gives null, which logs an error and leaves
        // Firebase's level as it was.
        FirebaseLogLevel? level = Halcyon.Settings.LoggingSettings.CurrentLogLevel switch
        {
            LogLevel.Error => FirebaseLogLevel.Error,
            LogLevel.Warning => FirebaseLogLevel.Warning,
            LogLevel.Info => FirebaseLogLevel.Debug,
            _ => null,
        };
        if (level is null)
            Halcyon.Logger.LogError("Unsupported LogLevel");
        else
            app.SetLogLevel(level.Value);
    }

    private async Task CheckDependenciesAsync(IFirebaseApp app)
    {
        var status = await app.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            // After the await the code may be on another thread, so the answer is posted to the
            // main one.
            MainThread.Post(() =>
            {
                Halcyon.Logger.LogError($"Could not resolve all Firebase dependencies: {status}");
                InvokeOnServiceInitialized(InitializationStatus.Failed);
            });
            return;
        }

        // Created before the event is raised, so that its listeners find the app in place.
        app.CreateDefaultInstance();
        SetLogLevel(app);
        MainThread.Post(() =>
        {
            // The whole start waits for this answer, so a failing listener must not swallow it.
            Log.Guard(OnFirebaseDependenciesReady);
            InvokeOnServiceInitialized(InitializationStatus.Success);
        });
    }
}
