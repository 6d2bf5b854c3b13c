namespace HalcyonSDK.Plugins;

public enum ProgressionStatus
{
    Start,
    Complete,
}

/// <summary>The SDK starts this library; the game sends its progression events to it directly.</summary>
public interface IGameAnalytics
{
    /// <summary>The resource name of the library's own scene object.</summary>
    const string TemplateName = "GameAnalytics";

    void SetInfoLogBuild(bool isEnabled);
    void Initialize();
    void SubscribeIronSourceImpressions();
    void SubscribeMaxImpressions();
    void NewProgressionEvent(ProgressionStatus status, string progression);
}
