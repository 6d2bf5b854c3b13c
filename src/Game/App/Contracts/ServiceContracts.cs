namespace Corvid.Splinter.Utils.Interfaces;

public interface IMapService
{
    Command CreateMap { get; }
    Command UnlockMap { get; }
    Command Next { get; }
    ReactiveProperty<bool> IsShowMap { get; }
    ReactiveProperty<bool> IsShowCityEffect { get; }

    /// <summary>Null until the first map is created.</summary>
    ICityMap? CityMap { get; set; }

    /// <summary><see cref="CityMap"/> now, and again whenever it is replaced.</summary>
    Observable<ICityMap?> CityMaps { get; }

    Dictionary<CityType, CityOrder> CityTypesOrder { get; }

    /// <summary>The latest city if the current map has an area for it, else the map's last city.</summary>
    CityType GetLastOrDefault(CityData cities);

    /// <summary>The city after the latest, or the map's last city when none follows.</summary>
    CityType GetLastOrNext(CityData cities);
}

/// <summary>The timed reward that a bonus offer grants.</summary>
public interface IRewardBonusLevel
{
    /// <summary>Follows <see cref="Activate"/> and <see cref="Deactivate"/> before any other subscriber hears them.</summary>
    bool IsActive { get; }

    BonusRewardLevelType BonusRewardLevelType { get; set; }
    Command Activate { get; }
    Command Deactivate { get; }
    Command Show { get; }
    Command Hide { get; }
}

public interface IRouletteService
{
    Command<RouletteRewardType> ReceivedReward { get; }

    /// <summary>The roulette is unlocked.</summary>
    ReactiveProperty<bool> IsAvailable { get; }

    Command ShowScreen { get; }

    string GetRewardEventName(RouletteRewardType type);
}

public interface IShopSkinService
{
    Command<(SkinType Type, SkinElementType Element)> ActivateSkin { get; }
    Command<(SkinType Type, SkinElementType Element)> BuySkin { get; }

    /// <summary>The skin shop is unlocked.</summary>
    ReactiveProperty<bool> IsAvailable { get; }

    Command ShowShopSkinScreen { get; }
    Command HideShopSkinScreen { get; }

    /// <summary>True when some skin not yet owned can be paid for now.</summary>
    bool CheckCanBuySkin(MData data, MConfig config);
}

public interface INoAdsService
{
    /// <summary>While true, no interstitial and no banner shows.</summary>
    ReactiveProperty<bool> IsPurchasing { get; }

    ReactiveProperty<AdsButtonState> ButtonState { get; }
}

public interface IStarterPackService
{
    ReactiveProperty<bool> IsAvailable { get; }
    ReactiveProperty<bool> IsPurchasing { get; }

    /// <summary>While true, no interstitial shows.</summary>
    ReactiveProperty<bool> IsShowScreen { get; }
}

public interface IDailyTaskService
{
    /// <summary>Adds progress to the active task of a kind.</summary>
    Command<(DailyTaskType Type, long Amount)> Update { get; }

    /// <summary>Every active task has been claimed.</summary>
    ReactiveProperty<bool> IsCanRefresh { get; }

    /// <summary>Some task can be claimed.</summary>
    ReactiveProperty<bool> IsCanGetReward { get; }

    void CheckCanGetReward(DailyTaskActiveData active);

    void CheckCanRefreshTasks(DailyTaskActiveData active);

    /// <summary>Adds a task of the kind to the active set, without saving it.</summary>
    void CreateTask(DailyTaskType type, MData data, MConfig config);
}
