using static Corvid.Splinter.Utils.Const.CustomEventConst;

namespace Corvid.Splinter.Systems;

/// <summary>Reports the player's milestones, each once per install, and the A/B test that the player is in.</summary>
[RegisterAutomatically]
public sealed class BSSendCustomEvents : BaseSystem
{
    private readonly CompositeDisposable _round = [];
    private readonly Milestone _upMaxLevel = new(UpKey, ClassicLevelPlacement, 0);
    private readonly Milestone _mergeMaxLevel = new(MergeKey, MergePlacement, 1);
    private readonly Milestone _upgradeMaxLevel = new(UpgradeKey, UpgradePlacement, 1);
    private readonly Milestone _incomeMaxLevel = new(IncomeKey, IncomePlacement, 1);
    private readonly Milestone _bonusMaxLevel = new(BonusKey, BonusLevelPlacement, 0);
    private readonly Milestone _buildMaxLevel = new(BuildKey, BuildHousePlacement, 0);
    private readonly Milestone _builderClickMaxLevel = new(BuilderClickKey, BuilderClickPlacement, 0);

    private static Dictionary<string, object?> LevelData => new() { [LevelTypeParameter] = ClassicLevelParameterValue };

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MData, MAnalytics, MGame, MWorld, MConfig>();
        M.Config.RemoteConfig.Loaded.Subscribe(_ => ReportAbTest()).AddTo(LifetimeDisposables);
        M.Game.OnRoundStarted.Subscribe(_ => StartRound()).AddTo(LifetimeDisposables);
    }

    protected override void OnSystemDisable() => _round.Clear();

    private static void ReportAbTest()
    {
        if (M.Config.RemoteConfig.AbTestConfig is { IsAbAvailable: true } test)
            M.Analytics.SetAbProperties(MAnalytics.AbServiceType.Firebase, new Dictionary<string, object?> { [test.AbTestName] = test.AbTestGroup });
    }

    private static void Complete(string name) => M.Analytics.SendCompleteEventOnGameAnalytics(name);

    private void StartRound()
    {
        var (data, world) = (M.Data, M.World);
        _round.Clear();

        On(world.Table.CreateSlicedObject.Where(level => _mergeMaxLevel.Last < Math.Max(level, data.TimberSpawnLevel.Value)),
            level => Complete(_mergeMaxLevel.Reach(level)));
        ReportUpgrades(ShopType.Upgrade, _upgradeMaxLevel);
        ReportUpgrades(ShopType.Income, _incomeMaxLevel);
        On(data.CollectorData.Data.Where(level => level > _upMaxLevel.Last), ReportLevelStart);
        On(data.CollectorData.LevelComplete, _ => ReportLevelComplete(data.CollectorData.Data.Value));
        On(world.BonusLevel.ActivateBonusLevel, _ => M.Analytics.SendStartEventOnGameAnalytics(_bonusMaxLevel.Advance()));
        On(world.BonusLevel.FinishBonusLevel, _ => Complete(_bonusMaxLevel.Name(_bonusMaxLevel.Last)));

        // Unlocking a map replaces it. Houses count from the first showing on.
        var houses = world.MapService.CityMaps.Select(map => map?.BuildingComplete ?? Observable.Empty<Unit>()).Switch();
        On(houses.SkipUntil(world.MapService.IsShowMap.Where(isShown => isShown)), _ => Complete(_buildMaxLevel.Advance()));
        On(world.UIMediator.GoToMap, _ => Complete(_builderClickMaxLevel.Advance()));
    }

    private void ReportUpgrades(ShopType type, Milestone milestone) =>
        On(M.Data.ButtonBuy.Data[type].Skip(1).Where(level => level > milestone.Last), level => Complete(milestone.Reach(level)));

    private void ReportLevelStart(int level)
    {
        M.Analytics.SendStartEventOnGameAnalytics(_upMaxLevel.Reach(level));
        M.Analytics.NotifyLevelStart(level, LevelData);
    }

    private void ReportLevelComplete(int level)
    {
        Complete(_upMaxLevel.Name(level));
        M.Analytics.NotifyLevelCompleted(level, true, LevelData);
    }

    private void On<T>(Observable<T> source, Action<T> report) => source.Subscribe(report).AddTo(_round);

    /// <summary>One kind of numbered event, and the last number reported for it.</summary>
    private sealed class Milestone(string key, string kind, int first)
    {
        public int Last { get; private set; } = Prefs.GetCount(key, first);

        public string Name(int number) => $"{kind}_{number}";

        /// <summary>Stores the number and answers its event's name.</summary>
        public string Reach(int number)
        {
            Prefs.SetInt(key, Last = number);
            return Name(number);
        }

        public string Advance() => Reach(Last + 1);
    }
}
