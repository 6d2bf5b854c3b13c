using System.Collections;

namespace HalcyonSDK;

public enum InitializationStatus
{
    None,
    Success,
    Failed,
    Warning,
}

/// <summary>A service that starts, and says so once it has.</summary>
public interface IInitializable
{
    event Action<IInitializable>? OnServiceInitializationStart;
    event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    /// <summary>Lower starts first.</summary>
    int Priority { get; }

    void Initialize(bool isTrackingEnabled);
}

public interface IInitializationResultNotifier
{
    event Action<InitializationStatus>? OnInitialized;
}

public interface IAnalytics : IInitializable
{
    string ServiceName { get; }

    void SendEvent(string eventName, IDictionary<string, object?>? properties = null);
}

public interface IAdvertisingService : IInitializable
{
    bool IsSupportedByCurrentPlatform { get; }
    string ServiceName { get; }
    string ServiceVersion { get; }
    List<IEventAds> SupportedAdsModules { get; }

    void ValidateIntegration();
}

public interface IFacebookAdsAdapter
{
    void Initialize();
    void SetDataProcessingOptions();
}

/// <summary>The permission to track. Whoever finds none bound treats tracking as off.</summary>
public interface IAttService
{
    bool IsTrackingEnabled { get; }

    IEnumerator RequestAttAuthorization();
}

public interface ICrossPromoClickProcessor
{
    void OnClick(ICrossPromoAdActionParams adData);
}

/// <summary>A store page inside the app, on platforms that have one.</summary>
public interface IAppStoreUtility
{
    event Action? OnAppStoreLoadingStarted;
    event Action<string>? OnAppStoreClosed;

    bool TryLoadAndOpenAppStore(string appId);
}
