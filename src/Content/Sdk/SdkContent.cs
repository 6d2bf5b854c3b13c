using HalcyonSDK;

namespace Splinter.Content;

/// <summary>The templates of the publisher SDK.</summary>
public static class SdkContent
{
    public static Template<Halcyon> SdkObject { get; } = new("HalcyonSDK", BuildSdkObject);

    /// <summary>Names the resources that the SDK loads, and fits its settings to the build. Call it before the SDK's hooks.</summary>
    public static void Register()
    {
        Resources.Register(PrivacyWindow.ResourceName, () => PrivacyWindow.Template);
        CrossPromoContent.Register();

        // The SDK itself reads only the release level, so the development build puts its own level there.
        if (Application.IsDebug && Settings.Instance?.LoggingSettings is { } logging)
            logging.ReleaseBuildLogLevel = logging.DebugBuildLogLevel;
    }

    private static SceneObject BuildSdkObject()
    {
        var sdk = new SceneObject("HalcyonSDK").With(new Halcyon());
        if (HalcyonDebug.IsDebug)
            sdk.Child(SdkDebugLayout.Build());
        return sdk;
    }
}
