using HalcyonSDK;

namespace Splinter.Content;

/// <summary>The templates of the publisher SDK.</summary>
public static class SdkContent
{
    public static Template<Halcyon> SdkObject { get; } = new("HalcyonSDK", BuildSdkObject);

    /// <summary>Names the resources that the SDK loads. Call it before the SDK's hooks.</summary>
    public static void Register()
    {
        Resources.Register(PrivacyWindow.ResourceName, () => PrivacyWindow.Template);
        CrossPromoContent.Register();
    }

    private static SceneObject BuildSdkObject()
    {
        var sdk = new SceneObject("HalcyonSDK").With(new Halcyon());
        if (HalcyonDebug.IsDebug)
            sdk.Child(SdkDebugLayout.Build());
        return sdk;
    }
}
