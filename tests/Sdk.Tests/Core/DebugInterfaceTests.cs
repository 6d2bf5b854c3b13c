/*
 * Drives the SDK's in-game debug interface as a player would: a floating widget opens a panel with
 * tabs for ads, settings and the console. Most tests go through Open, which turns debugging on,
 * starts the SDK, and taps the widget and then a tab. Settings and Prefs that the panel should
 * reflect are therefore changed before Open is called. The checks read the visible labels, the
 * scene objects, the calls to the ad provider or the host's exit code.
 */
using HalcyonSDK;
using Splinter.Content;
using Splinter.Engine.Ui;
using Splinter.Playtest;

namespace Splinter.Sdk.Tests;

public sealed class DebugInterfaceTests : AdsHost
{
    /// <summary>
    /// Searches the scene anew on each use and fails unless exactly one page exists.
    /// </summary>
    private static SceneObject SettingsPage => Assert.Single(Scene.FindAll<SettingsDebugInfo>()).SceneObject;

    /// <summary>
    /// Debugging is left unset here. The widget is added by hand, and within two frames it must
    /// have taken itself out of the scene.
    /// </summary>
    [Fact]
    public void SwitchedOffItRemovesItsOwnWidget()
    {
        Start();
        SdkDebugLayout.Build().AddToScene();
        Frames(2);
        Assert.Empty(Scene.FindAll<DebugWidget>());
    }

    [Fact]
    public void ADragMovesTheWidgetForGoodAndOnlyATapOpensThePanel()
    {
        HalcyonDebug.IsDebug = true;
        Start();
        var (widget, place) = (Assert.Single(Scene.FindAll<DebugWidget>()).SceneObject, new Vector2(700, 400));

        // The drag aims 500 pixels beyond the left edge, and the widget has to stop at 0. The next
        // drag therefore grabs it at x 5.
        Player.Drag(UiQuery.CenterOf(widget), new Vector2(-500, 900), 0.2);
        Assert.Equal(0, widget.Position.X);
        Player.Drag(new Vector2(5, 900), place, 0.2);
        // Two drags have ended by now and neither may have counted as a tap.
        Assert.Empty(Scene.FindAll<HalcyonDebugPanel>());
        // Throws the layout away and builds a new one. The press below hits the new widget at the
        // old place only if the position was stored outside the scene.
        widget.Parent?.DestroyNow();
        SdkDebugLayout.Build().AddToScene();

        Player.Press(place);
        Player.Until("Halcyon SDK\n1.20.16", 0);
        Assert.Contains(Player.Texts, text => text is "59" or "60");
        Player.Tap("@Close");
        Assert.Empty(Scene.FindAll<HalcyonDebugPanel>());
    }

    [Theory]
    [InlineData(AdType.Banner, "AutoUpdate, Banner, Show banner, Hide banner, Validate")]
    [InlineData(AdType.RewardedVideo | AdType.InGameAds, "AutoUpdate, Rewarded video, In-game ad, Show rewarded, Show in-game ad, Validate")]
    [InlineData(AdType.None, "Validate")]
    public void TheAdsPageOffersOnlyTheSupportedTypes(AdType types, string shown)
    {
        Settings.AdvertisingSettings.SupportedAdModules = types;
        Open();

        // A row is an active object directly under Status or Buttons. Comparing sets ignores order
        // and repeats, and the two red buttons are expected whatever types are supported.
        var rows = Scene.Objects.Where(item => item is { ActiveInHierarchy: true, Parent.Name: "Status" or "Buttons" }).Select(item => item.Name);
        Assert.Equal([.. shown.Split(", "), "Reset saves", "Force crash"], rows.ToHashSet());
    }

    [Fact]
    public void TheButtonsShowEachKindOfAdOverThePanel()
    {
        // The level becomes part of the placement, so 7 leads to "debug_panel_7" further down.
        Prefs.SetInt("Halcyon.Level", 7);
        Open();

        Player.Tap("Show rewarded");
        Player.Tap("Skip");
        Seconds(1);
        Assert.Equal("debug_panel_7", HalcyonAdvertising.RewardPlacement);
        Player.Tap("Show interstitial");
        Player.Tap("Close");
        Player.Tap("Show banner");
        // The banner comes and goes some time after the tap, so both changes are waited for.
        Until(() => Banners != "");
        Player.Tap("Hide banner");
        Until(() => Banners == "");
        Player.Tap("Validate");
        Assert.Single(CallsTo(Max, "ShowMediationDebugger"));

        Player.Tap("Show in-game ad");
        Player.Until("Play now");
        Player.Tap("@Close");
        Assert.DoesNotContain("Play now", Player.Texts);
        // The next in-game ad has to be loaded again after the first is closed. Tapping earlier
        // would test the missing ad and not the second showing.
        Until(() => HalcyonAdvertising.IsAdAvailable(AdType.InGameAds, HalcyonDebugPanel.InGameAdsPlacement));
        Player.Tap("Show in-game ad");
        Player.Until("Play now");
    }

    [Fact]
    public void TheStatusFollowsTheAdsUntilItsSwitchIsTurnedOffForAllPanels()
    {
        // With a single supported type there is only one status row, so the plain texts below
        // cannot come from another ad.
        Settings.AdvertisingSettings.SupportedAdModules = AdType.Interstitial;
        Open();
        Player.Until("available");
        HalcyonAdvertising.LockAd(AdType.Interstitial, "test");
        Player.Until("not available", 0.1);

        Player.Tap("@AutoUpdate");
        HalcyonAdvertising.UnlockAd(AdType.Interstitial, "test");
        Frames(2);
        // The ad is unlocked again, yet the label keeps its old text because updating is off.
        Assert.Contains("not available", Player.Texts);

        Player.Tap("@Close");
        Player.Tap("@DebugWidget");
        // A newly opened panel has not read any status, so "unknown" proves that the switch
        // outlives the panel it was tapped on.
        Player.Until("unknown", 0.1);
    }

    /// <summary>
    /// Resetting ends with code 0 and wipes the stored privacy answer; crashing ends with code 1
    /// and leaves it in place. The tap itself throws, since the game is gone before it returns.
    /// </summary>
    [Theory]
    [InlineData("Reset saves", 0, false)]
    [InlineData("Force crash", 1, true)]
    public void TheRedButtonsEndTheGame(string button, int exitCode, bool keepsSaves)
    {
        Open();
        Assert.Throws<PlaytestException>(() => Player.Tap(button));
        Assert.Equal((exitCode, keepsSaves), (Host.ExitCode, Prefs.HasKey(PrivacyPolicyConstants.GdprKey)));
    }

    [Fact]
    public void TheSettingsPageMasksEveryKeyAndShowsIdentifiers()
    {
        // The six keys end in 0001 to 0006 in the order in which the page lists them, so one
        // comparison covers masking, completeness and order. "secret-0001" must read
        // "*******0001".
        Settings.MetrionSettings.AndroidApiKey = "secret-0001";
        Settings.GameAnalyticsSettings.AndroidGameAnalyticsGameKey = "secret-0002";
        Settings.GameAnalyticsSettings.AndroidGameAnalyticsSecretKey = "secret-0003";
        Settings.FacebookSDKSettings.ClientToken = "secret-0004";
        Settings.AppsFlyerSettings.AndroidDevKey = "secret-0005";
        Settings.AppLovinSdkSettings.SdkKey = "secret-0006";
        Open("@SettingsTab");
        // Leaving the tab and coming back must not add a second page or repeat its rows.
        Player.Tap("@AdsTab");
        Player.Tap("@SettingsTab");

        var texts = SettingsPage.FindAllInChildren<Label>(includeInactive: true).ConvertAll(label => label.Text);
        Assert.Equal(Enumerable.Range(1, 6).Select(number => $"*******000{number}"), texts.Where(text => text.Contains("000")));
        Assert.All(["EU1", "1.9.0", Settings.FacebookSDKSettings.AppId, Settings.AmazonSettings.AppId.Android], text => Assert.Contains(text, texts));
        // The log is a way out for the keys as well, so no unmasked text may appear there.
        Assert.DoesNotContain("secret-", HalcyonDebug.LOG);
    }

    /// <summary>
    /// With privacy off, Android and Consent are both hidden although the consent form is switched
    /// on. With privacy on and the form off, only Android stays.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Firebase Metrion Cross-promotion Android Consent")]
    [InlineData(true, false, "Android")]
    [InlineData(false, true, "Firebase Metrion Cross-promotion")]
    public void SectionsOfWhatIsSwitchedOffAreHidden(bool hasPrivacy, bool hasTheRest, string shown)
    {
        Settings.CoreSettings.IsPrivacyPolicyEnabled = hasPrivacy;
        Settings.AnalyticsSettings.IsFirebaseEnabled = Settings.AnalyticsSettings.IsMetrionEnabled = hasTheRest;
        Settings.AdvertisingSettings.IsCrossPromoEnabled = Settings.PrivacyPolicySettings.UseAdMobConsentForm = hasTheRest;
        Open("@SettingsTab");

        var groups = SettingsPage.FindAllInChildren<ColumnLayout>().ConvertAll(group => group.SceneObject.Name);
        // Walks the five known names in fixed order and keeps those present, so other groups on
        // the page do not disturb the result.
        Assert.Equal(shown, string.Join(' ', "Firebase Metrion Cross-promotion Android Consent".Split(' ').Where(groups.Contains)));
    }

    [Fact]
    public void TheLogLevelGoesRoundAndIsGreenWhileOverridden()
    {
        Open("@SettingsTab");
        // Four taps on Next pass through all the levels and end on Info, which is then the stored
        // override. The label turns white only on Warning.
        foreach (var (level, color) in new[] { ("Warning", Color.White), ("Error", Color.Green), ("None", Color.Green), ("Info", Color.Green) })
        {
            Player.Tap("Next");
            Assert.Equal(color, Assert.Single(UiQuery.VisibleLabels(), label => label.Text == level).Color);
        }

        Assert.Equal(LogLevel.Info, Settings.LoggingSettings.OverridenLogLevel);
    }

    [Fact]
    public void TheConsoleKeepsTheNewestTextUntilTheSdkIsGone()
    {
        Open("@ConsoleTab");
        // Removes what the start has logged, so that the console holds exactly the two lines
        // below, newest first.
        Player.Tap("Clear");
        Log.Info("older");
        Log.Info("newer");
        Player.Until("newer\nolder\n", 0);

        // The filler, a line break and "new" make (Max - 4) + 1 + 3 = Max characters. The limit
        // thus cuts "newer" in the middle and drops "older".
        var filler = new string('x', HalcyonDebug.MaxLogLength - 4);
        Log.Info(filler);
        Halcyon.Instance?.SceneObject.DestroyNow();
        // Logged after the SDK object is destroyed, so it must not reach the console text any
        // more.
        Log.Info("unheard");
        Assert.Equal($"{filler}\nnew", HalcyonDebug.LOG);
    }

    /// <summary>
    /// Debugging must be on before the start, or the widget to tap would not be there.
    /// </summary>
    private void Open(string tab = "@AdsTab")
    {
        HalcyonDebug.IsDebug = true;
        StartAndLoad();
        Player.Tap("@DebugWidget");
        Player.Tap(tab);
    }
}
