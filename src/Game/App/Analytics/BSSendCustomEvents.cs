/*
 * Turns progress in the game into numbered analytics events and keeps the last number of each kind
 * in Prefs. Enabling waits for the managers, then subscribes to the remote config and to the start
 * of rounds, and each round start rebuilds the subscriptions held in _round. Depending on the
 * stream, a value is checked against Milestone.Last or the milestone just counts one up. Reach
 * stores the number before the event goes out.
 */
using static Corvid.Splinter.Utils.Const.CustomEventConst;

namespace Corvid.Splinter.Systems;

/// <summary>Reports the player's milestones, each once per install, and the A/B test that the player is in.</summary>
[RegisterAutomatically]
public sealed class BSSendCustomEvents : BaseSystem
{
    /// <summary>
    /// Cleared and not disposed, so that it can take the next round's subscriptions.
    /// </summary>
    private readonly CompositeDisposable _round = [];
    private readonly Milestone _upMaxLevel = new(SavedKeys.UpMilestone, ClassicLevelPlacement);
    private readonly Milestone _mergeMaxLevel = new(SavedKeys.MergeMilestone, MergePlacement);
    private readonly Milestone _upgradeMaxLevel = new(SavedKeys.UpgradeMilestone, UpgradePlacement);
    private readonly Milestone _incomeMaxLevel = new(SavedKeys.IncomeMilestone, IncomePlacement);
    private readonly Milestone _bonusMaxLevel = new(SavedKeys.BonusMilestone, BonusLevelPlacement);
    private readonly Milestone _buildMaxLevel = new(SavedKeys.BuildMilestone, BuildHousePlacement);
    private readonly Milestone _builderClickMaxLevel = new(SavedKeys.BuilderClickMilestone, BuilderClickPlacement);

    /// <summary>
    /// A new dictionary at each read, so the start and complete calls share none.
    /// </summary>
    private static Dictionary<string, object?> LevelData => new() { [LevelTypeParameter] = ClassicLevelParameterValue };

    protected override async Task OnSystemEnable()
    {
        // The lines below and the handlers read these managers through M, so the wait has to come
        // first.
        await Managers.Require<MData, MAnalytics, MGame, MWorld, MConfig>();
        M.Config.RemoteConfig.Loaded.Subscribe(_ => ReportAbTest()).AddTo(LifetimeDisposables);
        M.Game.OnRoundStarted.Subscribe(_ => StartRound()).AddTo(LifetimeDisposables);
    }

    protected override void OnSystemDisable() => _round.Clear();

    private static void ReportAbTest()
    {
        // The pattern also fails for null, so without a test nothing is reported.
        if (M.Config.RemoteConfig.AbTestConfig is { IsAbAvailable: true } test)
            M.Analytics.SetAbProperties(MAnalytics.AbServiceType.Firebase, new Dictionary<string, object?> { [test.AbTestName] = test.AbTestGroup });
    }

    private static void Complete(string name) => M.Analytics.SendCompleteEventOnGameAnalytics(name);

    private void StartRound()
    {
        var (data, world) = (M.Data, M.World);
        // Without this, the subscriptions of the round before would stay and report the same
        // events again.
        _round.Clear();

        On(world.Table.CreateSlicedObject.Where(level => _mergeMaxLevel.Last < Math.Max(level, data.TimberSpawnLevel.Value)),
            level => Complete(_mergeMaxLevel.Reach(level)));
        ReportUpgrades(ShopType.Upgrade, _upgradeMaxLevel);
        ReportUpgrades(ShopType.Income, _incomeMaxLevel);
        On(data.CollectorData.Data.Where(level => level > _upMaxLevel.Last), ReportLevelStart);
        On(data.CollectorData.LevelComplete, _ => ReportLevelComplete(data.CollectorData.Data.Value));
        // The start takes the next number and the finish reuses it: with 4 stored, both events end
        // in 5.
        On(world.BonusLevel.ActivateBonusLevel, _ => M.Analytics.SendStartEventOnGameAnalytics(_bonusMaxLevel.Advance()));
        On(world.BonusLevel.FinishBonusLevel, _ => Complete(_bonusMaxLevel.Name(_bonusMaxLevel.Last)));

        // Unlocking a map replaces it. Houses count from the first showing on.
        var houses = world.MapService.CityMaps.Select(map => map?.BuildingComplete ?? Observable.Empty<Unit>()).Switch();
        // The wait for the first showing begins anew with each round, as the subscription does.
        On(houses.SkipUntil(world.MapService.IsShowMap.Where(isShown => isShown)), _ => Complete(_buildMaxLevel.Advance()));
        On(world.UIMediator.GoToMap, _ => Complete(_builderClickMaxLevel.Advance()));
    }

    /// <summary>
    /// Skip(1) passes over the first value after subscribing, so only later ones count. With 3
    /// stored, a jump to 5 reports 5 alone, and 4 gets no event of its own.
    /// </summary>
    private void ReportUpgrades(ShopType type, Milestone milestone) =>
        On(M.Data.ButtonBuy.Data[type].Skip(1).Where(level => level > milestone.Last), level => Complete(milestone.Reach(level)));

    private void ReportLevelStart(int level)
    {
        // Reach raises Last, so the filter in StartRound turns this level away from then on.
        M.Analytics.SendStartEventOnGameAnalytics(_upMaxLevel.Reach(level));
        M.Analytics.NotifyLevelStart(level, LevelData);
    }

    private void ReportLevelComplete(int level)
    {
        // Name only builds the text and leaves the stored number as it is.
        Complete(_upMaxLevel.Name(level));
        M.Analytics.NotifyLevelCompleted(level, true, LevelData);
    }

    /// <summary>
    /// Ties the subscription to _round, so it ends at the next round start or on disabling.
    /// </summary>
    private void On<T>(Observable<T> source, Action<T> report) => source.Subscribe(report).AddTo(_round);

    /// <summary>One kind of numbered event, and the last number reported for it.</summary>
    private sealed class Milestone(SavedKey<int> key, string kind)
    {
        /// <summary>
        /// Read from Prefs once, at construction. After that, Reach keeps the two in step.
        /// </summary>
        public int Last { get; private set; } = Prefs.Get(key);

        public string Name(int number) => $"{kind}_{number}";

        /// <summary>Stores the number and answers its event's name.</summary>
        public string Reach(int number)
        {
            Prefs.Set(key, Last = number);
            return Name(number);
        }

        /// <summary>
        /// For events that bring no number of their own: with 0 stored, the first call names number
        /// 1.
        /// </summary>
        public string Advance() => Reach(Last + 1);
    }
}
