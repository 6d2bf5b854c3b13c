/*
 * Shows and hides a banner through the first started network that has one. ShowBanner either asks
 * a module at once or defers the request, and deferred requests run again when a service starts or
 * a module's banner becomes available. The module reports the opening and the close to the
 * handlers here, which answer the waiting caller and keep the flags.
 */
namespace HalcyonSDK.Module.Advertising;

public sealed class BannerController : AdvertisingController<BannerModuleImplementor>, IBannerController
{
    private AdvertisingServiceInfo<BannerModuleImplementor>? _activeBannerServiceInfo;

    /// <summary>A network's banner can be asked for from now on. After a launch without internet that may be long after the start.</summary>
    public event Action? OnBannerAvailable;

    /// <summary>
    /// True from a successful opening to the close, whereas IsShowing is already true once a module
    /// has been asked.
    /// </summary>
    public bool IsBannerShowing { get; private set; }

    public bool IsBannerAvailable() => FindAvailable() is not null;

    public void ShowBanner(string? placement, Action<AdActionResultType>? callback)
    {
        if (!string.IsNullOrEmpty(placement))
            AdvertisingPlacement = placement;

        AdvertisingHideCallback = callback;
        if (IsShowing)
        {
            callback?.Invoke(AdActionResultType.Success);
        }
        else if (FindAvailable() is { } available)
        {
            (_activeBannerServiceInfo, IsShowing) = (available, true);
            available.ControlledElement.ShowBanner(AdvertisingPlacement);
        }
        else
        {
            // The null placement keeps the one stored above, and the null callback is there
            // because this caller gets its answer right below. If the flush finds no banner
            // either, the request defers itself again.
            Defer(() => ShowBanner(null, null));
            callback?.Invoke(AdActionResultType.NotAvailable);
        }
    }

    public void HideBanner(Action<AdActionResultType>? callback)
    {
        if (IsShowing)
        {
            if (_activeBannerServiceInfo is not { } active)
            {
                callback?.Invoke(AdActionResultType.Error);
                Halcyon.Logger.LogInfo("No active banner showing");
                return;
            }

            (_activeBannerServiceInfo, IsShowing) = (null, false);
            // Both fields are cleared before this call, so that a show requested by a listener of
            // the close is not wiped out afterwards.
            active.ControlledElement.HideBanner();
        }

        callback?.Invoke(AdActionResultType.Success);
    }

    protected override void Adopt(BannerModuleImplementor module)
    {
        base.Adopt(module);
        module.OnBannerAvailable += () =>
        {
            // Runs a deferred show before outside listeners hear the news.
            FlushOperations();
            OnBannerAvailable?.Invoke();
        };
    }

    protected override void AdvertisingServiceOnAdOpened(IMediationAdActionParams ad)
    {
        base.AdvertisingServiceOnAdOpened(ad);
        IsBannerShowing |= ad.ActionResultType == AdActionResultType.Success;
        // The base has already answered an Error, so only other results are answered here.
        // Clearing the callback afterwards keeps the close from answering it again.
        if (ad.ActionResultType != AdActionResultType.Error)
            AdvertisingHideCallback?.Invoke(ad.ActionResultType);
        AdvertisingHideCallback = null;
    }

    protected override void AdvertisingServiceOnAdClosed(IMediationAdActionParams ad)
    {
        base.AdvertisingServiceOnAdClosed(ad);
        IsBannerShowing = false;
    }

    private AdvertisingServiceInfo<BannerModuleImplementor>? FindAvailable() =>
        AdvertisingServiceInfos.Find(static info => info.ControlledElement.IsBannerAvailable);
}
