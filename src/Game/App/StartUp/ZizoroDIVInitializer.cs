using HalcyonSDK;

namespace Corvid.Splinter;

/// <summary>Starts the publisher's SDK.</summary>
public sealed class ZizoroDIVInitializer(Template halcyonSDKTemplate) : Component
{
    /// <summary>Listens before it creates the SDK's object, so that the single announcement cannot be missed.</summary>
    public void Initialize(Action? onComplete)
    {
        Halcyon.OnInitialized += () => onComplete?.Invoke();
        halcyonSDKTemplate.Instantiate();
    }
}
