/*
 * Turns the show and close events of the web view and the consent form into locks on the
 * advertising router. The constructor subscribes, so creating the object is enough to put it to
 * work. Each source has its own reason: with both open, closing the web view leaves the consent
 * form's lock in place.
 */
namespace HalcyonSDK.Module.Advertising;

public static class AdvertisingConstants
{
    public const string WebViewLockReason = "DisplayWebView";
    public const string ConcentFormLockReason = "DisplayCMP";
}

/// <summary>Keeps banners and interstitials away while the SDK's web view or the consent form is on screen.</summary>
public sealed class AdvertisingMediator
{
    public AdvertisingMediator()
    {
        if (Halcyon.ServiceLocator.Resolve<IWebPresenter>() is IWebView webView)
        {
            webView.OnShowed += OnWebViewShowed;
            webView.OnClosed += OnWebViewClosed;
        }

        if (Halcyon.ServiceLocator.Resolve<IConsentManager>() is { } consent)
        {
            consent.OnConsentFormShowed += OnConsentFormShowed;
            consent.OnConsentFormClosed += OnConsentFormClosed;
        }
    }

    /// <summary>
    /// Looked up at the first lock or unlock, not in the constructor, and asked for again while
    /// none is found.
    /// </summary>
    private IAdvertisingManager? Router => field ??= Halcyon.ServiceLocator.Resolve<IAdvertisingManager>();

    private void OnWebViewShowed() => Lock(AdvertisingConstants.WebViewLockReason);

    private void OnWebViewClosed() => Unlock(AdvertisingConstants.WebViewLockReason);

    private void OnConsentFormShowed() => Lock(AdvertisingConstants.ConcentFormLockReason);

    private void OnConsentFormClosed() => Unlock(AdvertisingConstants.ConcentFormLockReason);

    private void Lock(string reason)
    {
        // The banner lock updates the banner at once, while the interstitial lock only changes
        // what IsAdTypeAvailable answers.
        Router?.LockAd(AdType.Banner, reason);
        Router?.LockAd(AdType.Interstitial, reason);
    }

    private void Unlock(string reason)
    {
        Router?.UnlockAd(AdType.Banner, reason);
        Router?.UnlockAd(AdType.Interstitial, reason);
    }
}
