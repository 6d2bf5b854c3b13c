/*
 * Picks which offer panel appears when one is asked for. When the remote config loads, the kinds
 * that are switched on enter a queue in dictionary order, and each request looks only at the head.
 * If that panel can show, it is told to appear and moves to the back; otherwise no other kind is
 * tried in its place.
 */
namespace Corvid.Splinter.Systems.Advertising;

/// <summary>Lets the enabled kinds of offer take turns. A request that shows nothing leaves the turn where it is.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingBonusLevelButtonsFacade : OnComponentSystem<CAdvertisingBonusLevelsButtonsFacade>
{
    protected override Task OnSystemEnable() => Managers.Require<MAdvertising, MWorld, MConfig>();

    protected override void OnComponentRegistered(CAdvertisingBonusLevelsButtonsFacade facade) =>
        M.Config.RemoteConfig.Loaded.Subscribe(_ => AnswerRequests(facade)).AddTo(facade.LifetimeDisposables);

    private static void AnswerRequests(CAdvertisingBonusLevelsButtonsFacade facade)
    {
        var offers = facade.BonusLevelButtonsTypeObjects;
        foreach (var (kind, offer) in offers)
            offer.IsCanShowRewardFromRemoteConfig = IsSwitchedOn(kind);

        // With First and Third switched on, in that order, the queue is First, Third, and after
        // First has shown it is Third, First. With all off it is empty and TryPeek ends the
        // request.
        var turns = new Queue<CAdvertisingBonusLevelButton>(offers.Values.Where(offer => offer.IsCanShowRewardFromRemoteConfig));
        facade.OnShowRewardBonusLevel.Subscribe(_ =>
        {
            if (!turns.TryPeek(out var next) || !CanShow(next) || offers.Values.Any(offer => offer.IsShowRewardButton))
                return;

            next.OnShowRewardBonusLevel.Execute();
            turns.Enqueue(turns.Dequeue());
        }).AddTo(facade.LifetimeDisposables);
    }

    private static bool IsSwitchedOn(BonusRewardLevelType kind)
    {
        var switches = M.Config.RemoteConfig.AdvertisingConfig;
        return kind switch
        {
            BonusRewardLevelType.First => switches.IsBonusX2Reward,
            BonusRewardLevelType.Second => switches.IsBonusSoftReward,
            BonusRewardLevelType.Third => switches.IsBonusBoostReward,
            _ => false,
        };
    }

    private static bool CanShow(CAdvertisingBonusLevelButton offer) =>
        offer.IsTimerFinished && !M.World.RewardBonusLevel.IsActive && M.Advertising.IsRewardedVideoAvailable(offer.Placement);
}
