using System.Globalization;
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using HalcyonSDK;
using Splinter.Engine.Ui;
using Splinter.Playtest;
using Splinter.StandIns;

namespace Splinter.Game.Tests;

/// <summary>The real application, with the steps that lead to its ads and through them.</summary>
public abstract class AdsHost : HudHost
{
    /// <summary>What the remote configuration will bring. Fill it before the start.</summary>
    protected Dictionary<string, object> Remote { get; } = new() { ["LevelAfterWhichShowRateUS"] = 1000 };

    /// <summary>The placements of the interstitials asked of the network so far.</summary>
    protected List<string?> Interstitials => Placements("ShowInterstitial");

    /// <inheritdoc cref="Interstitials"/>
    protected List<string?> Videos => Placements("ShowRewardedAd");

    protected static CAdvertisingBonusLevelButton Offer(BonusRewardLevelType kind) =>
        Hud.AdvertisingBonusLevelsButtonsFacade.BonusLevelButtonsTypeObjects[kind];

    protected static void SaveCity() => Prefs.SetString(CityData.Key, """{"Gold":0}""");

    protected static void SaveAbsence() =>
        Prefs.SetString(OfflineIncomeConst.Key, WallClock.UtcNow.AddDays(-1).ToString(OfflineIncomeConst.Format, CultureInfo.InvariantCulture));

    /// <summary>Starts, and runs until the remote values are in and both kinds of full-screen ad have loaded.</summary>
    protected void StartWithAds()
    {
        Start(() =>
        {
            foreach (var (key, value) in Remote)
                ServiceScript.Current.Remote[key] = $"{value}";
        });
        Until(() => M.Config.RemoteConfig.IsLoadConfig.Value);
        UntilAdsAreLoaded();
    }

    protected void UntilAdsAreLoaded() => Until(() => M.Advertising.IsRewardedVideoAvailable("") && M.Advertising.IsInterstitialAvailable(""));

    /// <summary>Sits through the ad that is showing or about to.</summary>
    protected void Watch() => Leave("Close");

    protected void SkipVideo() => Leave("Skip");

    /// <summary>A video that no button of the game asked for.</summary>
    protected void WatchUnrelatedVideo()
    {
        UntilAdsAreLoaded();
        M.Advertising.ShowRewardVideo("unrelated");
        Watch();
    }

    /// <summary>Stands in for the full truck.</summary>
    protected void LevelUp()
    {
        M.Data.CollectorData.Data.Value++;
        Frames(2);
    }

    protected void ClaimPlainly()
    {
        Player.Tap("@Get");
        Seconds(1);
    }

    protected void PassLevel()
    {
        LevelUp();
        ClaimPlainly();
    }

    /// <summary>From level 10 with a city, up to the bonus level's pop-up or an ad before it.</summary>
    protected void PlayBonusLevel()
    {
        PassLevel();
        Until(() => M.Gui.TryGet<PopUpBonusScreen>() is not null || HalcyonAdvertising.IsVideoAdsShowing, seconds: 120);
    }

    private void Leave(string buttonName)
    {
        Until(() => HalcyonAdvertising.IsVideoAdsShowing && FindButton() is not null);
        ClickOn(FindButton() ?? throw new InvalidOperationException());
        Until(() => !HalcyonAdvertising.IsVideoAdsShowing);

        Control? FindButton() => Target.LiveControls()
            .Find(control => control.SceneObject.Name == buttonName && control.SceneObject.FindInParents<GuiController>() is null);
    }

    private List<string?> Placements(string call) => Calls.Where(entry => entry.Call == call).Select(entry => entry["placement"] as string).ToList();
}
