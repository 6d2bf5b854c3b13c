using HalcyonSDK;

namespace Splinter.Content;

/// <summary>The templates of the publisher SDK.</summary>
public static class SdkContent
{
    public static Template<Halcyon> SdkObject { get; } = new("HalcyonSDK", () => new SceneObject("HalcyonSDK").With(new Halcyon()));

    /// <summary>Names the resources that the SDK loads. Call it before the SDK object is made.</summary>
    public static void Register()
    {
        Resources.Register(PrivacyWindow.ResourceName, () => PrivacyWindow.Template);
        CrossPromoContent.Register();
    }
}
