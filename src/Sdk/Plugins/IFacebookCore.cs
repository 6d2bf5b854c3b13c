namespace HalcyonSDK.Plugins;

public interface IFacebookCore
{
    bool IsInitialized { get; }

    /// <summary>Calls back once it has tried to start, whether or not it did.</summary>
    void Init(Action onInitComplete);

    void ActivateApp();
    void SetDataProcessingOptions(string[] options, int country, int state);
    void SetAdvertiserTrackingEnabled(bool isEnabled);
    void SetAdvertiserIdCollectionEnabled(bool isEnabled);
}
