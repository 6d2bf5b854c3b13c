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
            webView.OnShowed += () => Lock(AdvertisingConstants.WebViewLockReason);
            webView.OnClosed += () => Unlock(AdvertisingConstants.WebViewLockReason);
        }

        if (Halcyon.ServiceLocator.Resolve<IConsentManager>() is { } consent)
        {
            consent.OnConsentFormShowed += () => Lock(AdvertisingConstants.ConcentFormLockReason);
            consent.OnConsentFormClosed += () => Unlock(AdvertisingConstants.ConcentFormLockReason);
        }
    }

    private IAdvertisingManager? Router => field ??= Halcyon.ServiceLocator.Resolve<IAdvertisingManager>();

    private void Lock(string reason)
    {
        Router?.LockAd(AdType.Banner, reason);
        Router?.LockAd(AdType.Interstitial, reason);
    }

    private void Unlock(string reason)
    {
        Router?.UnlockAd(AdType.Banner, reason);
        Router?.UnlockAd(AdType.Interstitial, reason);
    }
}
