/*
 * Checks what the SDK's debug panels display for given settings. Each test writes Settings first,
 * builds the panels under _root with empty labels and rows, calls Initialize and then reads the
 * labels through Texts. That method lists them in tree order, so the order in which the labels are
 * created decides the expected order.
 */
using HalcyonSDK;
using HalcyonSDK.Module.Advertising;
using HalcyonSDK.Module.Advertising.CrossPromo;
using HalcyonSDK.Module.Advertising.Mediation;
using Splinter.Engine.Ui;

namespace Splinter.Sdk.Tests;

public sealed class DebugSectionTests : SdkHost
{
    private readonly RectObject _root = new("Section");

    [Theory]
    [InlineData(CrossPromoAdType.Banner, true)]
    [InlineData(CrossPromoAdType.InGameAds, false)]
    public void TheBannersDetailsShowOnlyWhereThereIsAPromoBanner(CrossPromoAdType kinds, bool hasBanner)
    {
        (Settings.CrossPromoSettings.SupportedAdModules, Settings.AdvertisingSettings.TimeBeforeLoadMediationBannerAfterCrossPromoShow) = (kinds, 12.5f);
        // The delay label is created here, before the promo panel's labels, so 12.5 comes first in
        // the texts.
        var advertising = _root.Add(new AdvertisingSettingsDebugPanel
        {
            EditorAdsAvailabilityData = Switch(),
            IronSourceAdsAvailabilityData = Switch(),
            ApplovinAdsAvailabilityData = Switch(),
            CrossPromoAdsAvailabilityData = Switch(),
            ModulesHeader = Row(),
            BannerAdsAvailabilityData = Switch(),
            InterstitialAdsAvailabilityData = Switch(),
            RewardedVideoAdsAvailabilityData = Switch(),
            InGameAdsAvailabilityData = Switch(),
            DelayBeforeLoadingMedBannerObject = Row(),
            DelayBeforeLoadingMedBannerText = Text(_root),
        });
        var promo = _root.Add(new CrossPromoSettingsDebugPanel
        {
            BannerAvailablitiyData = Switch(),
            InGameAdsAvailablitiyData = Switch(),
            BannerInfo = Row(),
            BannerRefreshTime = Text(_root),
            BannerPositionText = Text(_root),
        });

        advertising.Initialize();
        promo.Initialize();

        Assert.Equal((hasBanner, hasBanner), (advertising.DelayBeforeLoadingMedBannerObject.ActiveSelf, promo.BannerInfo.ActiveSelf));
        // The mediation switches do not depend on the promo kinds, so this holds in both cases.
        Assert.Equal((true, false), (advertising.ApplovinAdsAvailabilityData.IsActive, advertising.IronSourceAdsAvailabilityData.IsActive));
        Assert.Equal(!hasBanner, promo.InGameAdsAvailablitiyData.IsActive);
        // The labels hang directly under _root and not in the rows that get hidden, so their texts
        // are the same with and without a banner.
        Assert.Equal(["12.5", "60", "Bottom"], Texts());
    }

    [Fact]
    public void TheMediationSectionListsUnitsAndAdaptersButMasksTheKey()
    {
        Settings.AppLovinSdkSettings.SdkKey = "secret1234";
        // Leaves two module rows, rewarded video and banner.
        Settings.AppLovinSdkSettings.AdModulesSettings.RemoveAll(module => module.AdType == AdType.Interstitial);
        // One version string names both platforms and the other only Android. The first is cut to
        // its Android part, and the second, with nothing to cut, stays whole.
        AdaptersData.Instance.Data = [new("Both", "android_1.2_ios_1.3"), new("One", "android_4_x")];
        var section = _root.Add(new AppLovinSettingsDebugPanel
        {
            SdkKeyText = Text(_root),
            ModulesArea = Row().Size(0),
            ModuleRow = TwoTexts((title, id) => new AppLovinModuleSettingsDebug(title, id)),
            AndroidAdMobAppIdText = Text(_root),
            AdaptersArea = Row(),
            AdapterRow = TwoTexts((name, version) => new AppLovinAdapterDataPanel(name, version)),
        });

        section.Initialize();

        // The key keeps its last four characters and has a star for each of the other six. Module
        // rows come before the AdMob id and adapter rows after it, because the areas that hold
        // them are created in that order.
        Assert.Equal(
            "******1234 RewardedVideo placeholder-rewarded-unit Banner placeholder-banner-unit placeholder-admob-app Both android_1.2 One android_4_x",
            string.Join(' ', Texts()));
        // The area was built with size 0, so this height comes from Initialize making room for the
        // two rows.
        Assert.Equal(400, section.ModulesArea.Rect.Height);
    }

    /// <summary>
    /// Starts empty, so a label that Initialize leaves unfilled shows up as an empty entry in
    /// Texts.
    /// </summary>
    private static Label Text(RectObject parent) => parent.Rect("Text").Label("", 32);

    /// <summary>
    /// Builds a new row for each use of the template. The labels are created in argument order, so
    /// a row's title or name is read before its id or version.
    /// </summary>
    private static Template<T> TwoTexts<T>(Func<Label, Label, T> create) where T : Component => new("Row", () =>
    {
        var row = new RectObject("Row");
        return row.With(create(Text(row), Text(row)));
    });

    private RectObject Row() => _root.Rect("Row");

    private BoolData Switch() => Row().Add(new BoolData(Row(), Row()));

    /// <summary>
    /// Includes inactive objects, so a text is found even where its row is hidden.
    /// </summary>
    private IEnumerable<string> Texts() => _root.FindAllInChildren<Label>(includeInactive: true).Select(label => label.Text);
}
