/*
 * Starts the Facebook library as an analytics provider that sends no events of its own. The
 * installer decides whether it is enabled; Initialize hands the library a callback, and
 * OnInitComplete sets the privacy options and then reports success or failure.
 */
using HalcyonSDK.Plugins;

namespace HalcyonSDK.Analytics;

internal static class FacebookAnalyticsConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new FacebookInstaller());
}

internal sealed class FacebookInstaller : AbstractAnalyticsInstaller<FacebookSDKSettings, FacebookAnalyticsService>
{
    protected override bool IsEnabled => AnalyticsSettings is { IsFacebookEnabled: true };
}

/// <summary>Limited data use, wherever the service finds that it applies.</summary>
public static class FacebookSDKConstants
{
    public const int DataProcessingCountry = 0;
    public const int DataProcessingState = 0;

    /// <summary>
    /// Builds a new array on each read, so a caller that changes its copy doesn't affect the
    /// others.
    /// </summary>
    public static string[] DataProcessingStrings => ["LDU"];
}

/// <summary>Only starts its library, which then reports the launch.</summary>
public sealed class FacebookAnalyticsService : AbstractInitializable, IAnalytics
{
    public string ServiceName => "Facebook";
    /// <summary>
    /// The highest possible value, so it starts after AppsFlyer, whose priority is -1.
    /// </summary>
    public override int Priority => int.MaxValue;

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        Halcyon.Logger.LogInfo("Initialize Facebook");
        var library = Services.Get<IFacebookCore>();
        library.Init(() => OnInitComplete(library, isTrackingEnabled));
    }

    /// <summary>
    /// Logs an error rather than throwing, so a stray call loses its event but the caller carries
    /// on.
    /// </summary>
    public void SendEvent(string eventName, IDictionary<string, object?>? properties = null) =>
        Halcyon.Logger.LogError("Facebook Analytics event sending not supported");

    private void OnInitComplete(IFacebookCore library, bool isTrackingEnabled)
    {
        Halcyon.Logger.LogInfo("Enable Facebook Core LDU");
        // The options go in before ActivateApp, so that the launch it reports already falls under
        // them.
        library.SetDataProcessingOptions(
            FacebookSDKConstants.DataProcessingStrings, FacebookSDKConstants.DataProcessingCountry, FacebookSDKConstants.DataProcessingState);
        library.SetAdvertiserTrackingEnabled(isTrackingEnabled);
        library.SetAdvertiserIdCollectionEnabled(isTrackingEnabled);

        if (library.IsInitialized)
        {
            library.ActivateApp();
            InvokeOnServiceInitialized(InitializationStatus.Success);
        }
        else
        {
            Halcyon.Logger.LogError("Facebook SDK is not initialized");
            // The start waits for the provider's answer, so a failure has to be reported as well.
            InvokeOnServiceInitialized(InitializationStatus.Failed);
        }
    }
}
