/*
 * Offers interstitials and rewarded videos through one shared procedure. A show goes through
 * Begin, which picks a ready module and stores the caller's callback, and the wrapper then calls
 * that module's own show method. The result comes back later through the open and close handlers
 * of the base controller, which clear IsShowing and invoke the callback. Hiding is refused for
 * both types.
 */
namespace HalcyonSDK.Module.Advertising;

public interface IInterstitialController
{
    bool IsInterstitialAvailable(string? placement);

    void ShowInterstitial(string placement, Action<AdActionResultType>? callback);

    void HideInterstitial(Action<AdActionResultType>? callback);
}

public interface IRewardedVideoController
{
    bool IsRewardedVideoAvailable(string? placement);

    void ShowRewardedVideo(string placement, Action<AdActionResultType>? callback);

    void HideRewardedVideo(Action<AdActionResultType>? callback);
}

public sealed class InterstitialController : FullScreenController<InterstitialModuleImplementor>, IInterstitialController
{
    /// <summary>
    /// Not a pure query: it goes through FindAvailable and so tells modules that an ad is needed.
    /// </summary>
    public bool IsInterstitialAvailable(string? placement) => FindAvailable(placement) is not null;

    /// <summary>
    /// When Begin returns null the caller has already been answered, so nothing more is done.
    /// </summary>
    public void ShowInterstitial(string placement, Action<AdActionResultType>? callback) => Begin(placement, callback)?.ShowInterstitial(placement);

    public void HideInterstitial(Action<AdActionResultType>? callback) =>
        RefuseHide(callback, "HideInterstitial method for IInterstitial not implemented");
}

public sealed class RewardedVideoController : FullScreenController<RewardedVideoModuleImplementor>, IRewardedVideoController
{
    public bool IsRewardedVideoAvailable(string? placement) => FindAvailable(placement) is not null;

    public void ShowRewardedVideo(string placement, Action<AdActionResultType>? callback) => Begin(placement, callback)?.ShowVideo(placement);

    public void HideRewardedVideo(Action<AdActionResultType>? callback) =>
        RefuseHide(callback, "HideRewardedVideo method for IRewardedVideo not implemented");
}

/// <summary>Shows one ad at a time through the first module that has one. Only the player can close it.</summary>
public abstract class FullScreenController<T> : AdvertisingController<T> where T : FullScreenModuleImplementor
{
    /// <summary>Every module that is asked hears that an ad is needed.</summary>
    protected T? FindAvailable(string? placement)
    {
        // Modules are asked in the order in which their services started, and the search stops at
        // the first ready one. With three modules of which the second is ready, the first two hear
        // AdNeeded and the third does not.
        foreach (var (_, module) in AdvertisingServiceInfos)
        {
            module.AdNeeded(placement);
            if (module.IsAdReady)
                return module;
        }

        return null;
    }

    /// <summary>Takes on a request and answers the module that is to show it, or refuses the request.</summary>
    protected T? Begin(string placement, Action<AdActionResultType>? callback)
    {
        // Runs even if the request is then refused because another ad is showing, so the need is
        // still reported.
        var module = FindAvailable(placement);
        if (!IsShowing && AdvertisingServiceInfos.Count > 0)
        {
            (AdvertisingHideCallback, AdvertisingPlacement) = (callback, placement);
            // Set before the module is called, so that a failure it reports during that call can
            // clear the flag again.
            IsShowing = module is not null;
            if (IsShowing)
                return module;
        }

        // Reached when an ad is showing, no service has started or no module is ready. In the
        // first case the stored callback and placement stay those of the running request.
        callback?.Invoke(AdActionResultType.NotAvailable);
        return null;
    }

    /// <summary>
    /// Calls no module, so an ad on screen stays there. The caller gets Error at once.
    /// </summary>
    protected void RefuseHide(Action<AdActionResultType>? callback, string error)
    {
        IsShowing = false;
        callback?.Invoke(AdActionResultType.Error);
        Halcyon.Logger.LogError(error);
    }
}
