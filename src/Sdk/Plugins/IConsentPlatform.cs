namespace HalcyonSDK.Plugins;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public sealed record FormError(int ErrorCode, string Message);

/// <summary>A loaded consent form.</summary>
public interface IConsentForm;

/// <summary>The consent-management library. Each callback comes once, with an error or with null.</summary>
public interface IConsentPlatform
{
    string Version { get; }
    ConsentStatus ConsentStatus { get; }
    bool IsConsentFormAvailable { get; }

    void RaiseEventsOnMainThread();
    void Update(bool tagForUnderAgeOfConsent, Action<FormError?> onUpdated);
    void LoadForm(Action<IConsentForm?, FormError?> onLoaded);
    void ShowPrivacyOptionsForm(Action<FormError?> onClosed);
    void Reset();
}
