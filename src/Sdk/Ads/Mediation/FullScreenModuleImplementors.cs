/*
 * Adds to the event base what interstitial and rewarded modules need: a common readiness check for
 * the controller, and the placement of each show. Subclasses supply the availability and extend
 * the show methods to call their network. A rewarded video also settles the order of reward and
 * close: a close that comes first is held in a routine until the reward arrives or the delay runs
 * out, so that the base can choose between Success and Skip.
 */
using System.Collections;

namespace HalcyonSDK.Module.Advertising;

public interface IInterstitial
{
    bool IsInterstitialAvailable { get; }

    void ShowInterstitial(string placementName);
}

public interface IRewardedVideo
{
    bool IsVideoAvailable { get; }

    void ShowVideo(string placementName);
}

public abstract class FullScreenModuleImplementor : EventAdsImplementor
{
    /// <summary>
    /// Lets FullScreenController treat both ad types alike. It takes no placement, so readiness
    /// holds for the module as a whole.
    /// </summary>
    internal abstract bool IsAdReady { get; }

    public override void Invoke_OnAdNeeded(IMediationAdActionParamsWriter ad)
    {
        // With an ad ready, the record keeps the result it was created with.
        if (!IsAdReady)
            ad.SetActionResultType(AdActionResultType.NotAvailable);
        base.Invoke_OnAdNeeded(ad);
    }
}

public abstract class InterstitialModuleImplementor : FullScreenModuleImplementor, IInterstitial
{
    public override AdType AdType => AdType.Interstitial;
    public abstract bool IsInterstitialAvailable { get; set; }

    internal override bool IsAdReady => IsInterstitialAvailable;

    public virtual void ShowInterstitial(string placementName) => CachedPlacement = placementName;
}

public abstract class RewardedVideoModuleImplementor : FullScreenModuleImplementor, IRewardedVideo
{
    /// <summary>Real seconds that a close waits for its reward: networks report the two in either order.</summary>
    public const float FullyWatchEventDelay = 0.5f;

    /// <summary>The frame in which the reward of a held close arrived. The close follows in the next frame, never in that one.</summary>
    private int? _lateRewardFrame;

    public override AdType AdType => AdType.RewardedVideo;
    public abstract bool IsVideoAvailable { get; set; }

    internal override bool IsAdReady => IsVideoAvailable;

    /// <summary>
    /// An override should call this first, because records made without an explicit placement take
    /// it from CachedPlacement.
    /// </summary>
    public virtual void ShowVideo(string placementName) => CachedPlacement = placementName;

    public override void Invoke_OnAdFullyWatch(IMediationAdActionParamsWriter ad)
    {
        base.Invoke_OnAdFullyWatch(ad);
        // Keeps the frame of the first reward if the network reports it twice, so a repeat does
        // not put off the held close.
        _lateRewardFrame ??= Time.Frame;
    }

    public override void Invoke_OnAdHide(IMediationAdActionParamsWriter ad)
    {
        if (IsFullyWatched)
            base.Invoke_OnAdHide(ad);
        else
            CoroutineRunner.Run(CloseAfterReward(ad));
    }

    private IEnumerator CloseAfterReward(IMediationAdActionParamsWriter ad)
    {
        // Forgets the frame of an earlier reward, which would otherwise end the wait at once.
        _lateRewardFrame = null;
        var delay = Yield.RealSeconds(FullyWatchEventDelay);
        // Comparing with null gives false, so without a reward only the delay ends the wait, and
        // the close becomes Skip. If the reward comes in frame 103, the test 103 > 103 fails and
        // 104 > 103 passes, so the close goes out as Success.
        yield return Yield.Until(() => delay.IsOver || Time.Frame > _lateRewardFrame);
        // The base method is called directly, since the override above would start another wait
        // when no reward came.
        base.Invoke_OnAdHide(ad);
    }
}

public abstract class GenericInterstitialModule<TService> : InterstitialModuleImplementor where TService : class, IAdvertisingService
{
    public override string ServiceName => AdvertisingService.ServiceName;

    protected TService AdvertisingService => field ??= Locator.Require<TService>();
}

public abstract class GenericRewardedVideoModule<TService> : RewardedVideoModuleImplementor where TService : class, IAdvertisingService
{
    public override string ServiceName => AdvertisingService.ServiceName;

    /// <summary>
    /// Resolved on first use and then kept. ServiceName depends on it, so making a record already
    /// needs the service to be registered.
    /// </summary>
    protected TService AdvertisingService => field ??= Locator.Require<TService>();
}
