using System.Diagnostics.CodeAnalysis;
using Corvid.Modules.Utilities.Logger;

namespace Corvid.Splinter.Configs;

/// <summary>A switch for each ad placement.</summary>
public sealed class AdvertisingConfig : RemoteSection
{
    public bool IsEndLevelInterstitialAvailable { get; set; } = true;
    public bool IsEndBonusLevelInterstitialAvailable { get; set; } = true;
    public bool IsEntryBuilderInterstitialAvailable { get; set; } = true;
    public bool IsOutBuilderInterstitialAvailable { get; set; } = true;
    public bool IsAddTimberInterstitialAvailable { get; set; } = true;
    public bool IsMergeTimberInterstitialAvailable { get; set; } = true;
    public bool IsUpgradeSawInterstitialAvailable { get; set; } = true;
    public bool IsUpgradeIncomeInterstitialAvailable { get; set; } = true;
    public bool IsInactiveTimeInterstitialAvailable { get; set; } = true;

    /// <summary>A rewarded video watched to the end restarts the interstitial cool-down.</summary>
    public bool IsDropInterstitialCooldown { get; set; } = true;

    public bool IsBonusRewardEndLevel { get; set; } = true;
    public bool BonusRewardEndBonusLevel { get; set; } = true;
    public bool IsBonusX2Reward { get; set; } = true;
    public bool IsOfflineIncomeReward { get; set; } = true;
    public bool IsAddMergeButtonsReward { get; set; } = true;
    public bool IsBannerAvailable { get; set; } = true;
    public bool IsBonusSoftReward { get; set; }
    public bool IsBonusBoostReward { get; set; }
    public bool IsGiftTimerReward { get; set; } = true;
    public bool IsDailyReward { get; set; } = true;
}

/// <summary>The thresholds and delays of the ad rules and of the rate-us prompt.</summary>
public sealed class ValuesConfig : RemoteSection
{
    /// <summary>The interstitial cool-down, in seconds.</summary>
    public int DelayBetweenInterstitials { get; set; } = 45;

    /// <summary>Interstitials show only above this level.</summary>
    public int MinLevelForShowInterstitial { get; set; } = 4;

    /// <summary>Seconds between two bonus offers.</summary>
    public int BonusRewardActivate { get; set; } = 180;

    /// <summary>The rewarded add and merge buttons show from this level on.</summary>
    public int MinLevelForRewardButtons { get; set; } = 7;

    /// <summary>Seconds before the rewarded add and merge buttons may show again.</summary>
    public int DelayRewardButtonsUpgrade { get; set; } = 80;

    /// <summary>The banner shows from this level on.</summary>
    public int BannerStart { get; set; } = 3;

    /// <summary>Seconds that a bonus offer stays on screen.</summary>
    public int BonusOfferTime { get; set; } = 20;

    /// <summary>The level-ups of one run after which the prompt comes.</summary>
    public int LevelAfterWhichShowRateUS { get; set; } = 3;
}

/// <summary>The smart cool-down, in seconds, which grows in steps with the levels passed today.</summary>
public sealed class InterstitialCooldownConfig : RemoteSection
{
    public bool IsSmartInterstitialsDelayEnabled { get; set; }

    /// <summary>Seconds added per step.</summary>
    public int SmartTimeDifferenceBetweenInterstitials { get; set; } = 5;

    /// <summary>Levels per step.</summary>
    public int StepLevelChangeSmartDelay { get; set; } = 5;

    public int MaxLimitCooldownSmartInterstitials { get; set; } = 120;
    public int MinLimitCooldownSmartInterstitials { get; set; } = 20;
}

/// <summary>The roulette's odds and its unlock level.</summary>
public sealed class RouletteFirebaseConfig : RemoteSection
{
    public int WeightSoftCurrency { get; set; } = 100;
    public int WeightDoubleSoftCurrency { get; set; } = 75;
    public int WeightTripleSoftCurrency { get; set; } = 50;
    public int WeightBonusLevelCurrency { get; set; } = 50;
    public int WeightSpecialSkin { get; set; } = 5;
    public int WeightTimberLevelUp { get; set; } = 10;

    /// <summary>From this many spins on, a spin wins the special skin if it is not owned yet.</summary>
    public int NumberSpinBeforeDropSkin { get; set; } = 15;

    public int ActivateLevelRoulette { get; set; } = 17;

    /// <summary>Puts back the shipped odds, with one warning, when the fetched ones give no reward a chance, so that no spin draws nothing.</summary>
    public void KeepWheelDrawable()
    {
        if (Enum.GetValues<RouletteRewardType>().Any(type => GetWeight(type) > 0))
            return;

        var shipped = new RouletteFirebaseConfig();
        (WeightSoftCurrency, WeightDoubleSoftCurrency, WeightTripleSoftCurrency) =
            (shipped.WeightSoftCurrency, shipped.WeightDoubleSoftCurrency, shipped.WeightTripleSoftCurrency);
        (WeightBonusLevelCurrency, WeightSpecialSkin, WeightTimberLevelUp) = (shipped.WeightBonusLevelCurrency, shipped.WeightSpecialSkin, shipped.WeightTimberLevelUp);
        Log.Notice("The remote wheel weights give no reward a chance; using the shipped ones.");
    }

    public int GetWeight(RouletteRewardType type) => type switch
    {
        RouletteRewardType.SoftCurrency => WeightSoftCurrency,
        RouletteRewardType.DoubleSoftCurrency => WeightDoubleSoftCurrency,
        RouletteRewardType.TripleSoftCurrency => WeightTripleSoftCurrency,
        RouletteRewardType.SpecialSkin => WeightSpecialSkin,
        RouletteRewardType.BonusLevelCurrency => WeightBonusLevelCurrency,
        RouletteRewardType.TimberLevelUp => WeightTimberLevelUp,
        _ => 0,
    };
}

/// <summary>The A/B test that the player is in.</summary>
public sealed class AbTestConfig : RemoteSection
{
    public const string Name = nameof(AbTestName);
    public const string Group = nameof(AbTestGroup);

    public string? AbTestName { get; set; }
    public string? AbTestGroup { get; set; }

    [MemberNotNullWhen(true, nameof(AbTestName), nameof(AbTestGroup))]
    public bool IsAbAvailable => !string.IsNullOrEmpty(AbTestName) && !string.IsNullOrEmpty(AbTestGroup);
}
