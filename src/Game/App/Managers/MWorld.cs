using System.Runtime.CompilerServices;
using Corvid.Splinter.Utils.Services;
using Splinter.Engine.Graphics;

namespace Corvid.Splinter.AppManagers;

/// <summary>
/// The live world and the feature services. The level's parts and the HUD publish themselves here as they appear, all
/// before the round starts; asking for one earlier is an error.
/// </summary>
public sealed class MWorld : Manager<MWorld>
{
    private LevelData? _level;
    private IBonusLevel? _bonusLevel;
    private IUIMediator? _uiMediator;

    public LevelData Level => Published(_level);

    /// <summary>The timbers on the table, in the order they were added.</summary>
    public ReactiveList<ISliced> Sliced { get; } = [];

    public ITruck Truck { get => Published(field); private set; }
    public ISaw Saw { get => Published(field); private set; }
    public ITable Table { get => Published(field); private set; }
    public IBonusLevel BonusLevel => Published(_bonusLevel);
    public IUIMediator UIMediator => Published(_uiMediator);

    public bool HasBonusLevel => _bonusLevel is not null;

    /// <summary>False until the game screen has opened.</summary>
    public bool HasUIMediator => _uiMediator is not null;

    public IRewardBonusLevel RewardBonusLevel { get => Published(field); private set; }
    public IMapService MapService { get; } = new MapService();
    public INoAdsService NoAdsService { get; } = new NoAdsService();
    public IDailyTaskService DailyTaskService { get; } = new DailyTaskService();
    public IRouletteService RouletteService { get; } = new RouletteService();
    public IShopSkinService ShopSkinService { get; } = new ShopSkinService();
    public IStarterPackService StarterPackService { get; } = new StarterPackService();

    public void SetTrack(ITruck truck) => Truck = truck;

    public void SetSaw(ISaw saw) => Saw = saw;

    public void SetTable(ITable table) => Table = table;

    public void SetBonusLevel(IBonusLevel bonusLevel) => _bonusLevel = bonusLevel;

    public void SetUIMediator(IUIMediator mediator) => _uiMediator = mediator;

    /// <summary>Completes within the call.</summary>
    public async Task LoadLevel()
    {
        await ClearLevel();
        _level = M.Config.Levels.LevelData.Instantiate(Vector3.Zero, Quaternion.Identity);
        await FillLevel();
    }

    /// <summary>Frees the meshes that cutting has left behind.</summary>
    public void RemoveUnusedGeneratedMeshesWhenSlicing() => Sliceable.ReleaseUnusedMeshes();

    protected override Task ManagerInitialization()
    {
        RewardBonusLevel = new RewardBonusLevelService(LifetimeDisposables);
        return Task.CompletedTask;
    }

    private static T Published<T>(T? part, [CallerMemberName] string name = "") where T : class =>
        part ?? throw new InvalidOperationException($"The world has no {name} yet.");

    private Task ClearLevel()
    {
        _level?.SceneObject.Destroy();
        Sliced.Clear();
        return Task.CompletedTask;
    }

    private Task FillLevel()
    {
        FillCityMapOrder();
        return Task.CompletedTask;
    }

    private void FillCityMapOrder()
    {
        foreach (var (city, next) in Level.CityTypesOrder.Zip(Level.CityTypesOrder.Skip(1)))
            MapService.CityTypesOrder.Add(city, new CityOrder(next));
    }
}
