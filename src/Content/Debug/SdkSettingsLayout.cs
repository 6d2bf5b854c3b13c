/*
 * Describes the settings page as a list of templates, one card for each part of the SDK. Section
 * makes the card and its title, then calls a fill function that adds rows and returns the panel
 * component holding their labels and switches. The extension methods at the end make those rows:
 * Value for text, Switch for on or off, Header for a heading, and Group for a nested column.
 * Values start empty, and the panel components receive the labels to write to.
 */
using HalcyonSDK;
using HalcyonSDK.Analytics;
using HalcyonSDK.Module.Advertising;
using HalcyonSDK.Module.Advertising.CrossPromo;
using HalcyonSDK.Module.Advertising.Mediation;
using Splinter.Content.Ui;
using Splinter.Engine.Ui;

namespace Splinter.Content;

/// <summary>The sections of the debug panel's settings page. Each is a card, whose rows appear in the order they are made.</summary>
internal static class SdkSettingsLayout
{
    /// <summary>
    /// The height of an ordinary row; the rows of ad units and adapters start from it as well.
    /// </summary>
    private const float RowHeight = 60;

    /// <summary>
    /// SdkDebugLayout passes this list to SettingsDebugInfo with the column for the cards. The fill
    /// functions run only when a template is built, not when the list is made.
    /// </summary>
    public static IReadOnlyList<Template<AbstractDebugSettingsPanel>> Sections { get; } =
    [
        Section("Logging", Logging),
        Section("Privacy", Privacy),
        Section("Analytics", Analytics),
        Section("Firebase", card => new FirebaseSettingsDebugPanel(card.Switch("Crashlytics"), card.Switch("Remote Config"))),
        Section("Metrion", card => new MetrionSettingsDebugPanel(card.Value("API key"), card.Value("Server"))),
        Section("GameAnalytics", card => new GameAnalyticsSettingsDebugPanel(card.Value("Game key"), card.Value("Secret key"))),
        Section("Facebook", card => new FacebookSettingsDebugPanel(card.Value("App id"), card.Value("Client token"))),
        Section("AppsFlyer", AppsFlyer),
        Section("Advertising", Advertising),
        Section("AppLovin", AppLovin),
        Section("Amazon", Amazon),
        Section("Cross-promotion", CrossPromo),
    ];

    /// <summary>
    /// The title is made before fill runs, so it stays above the rows. The rows are children of the
    /// card, while the panel that fill returns becomes a component on the card itself.
    /// </summary>
    private static Template<AbstractDebugSettingsPanel> Section(string title, Func<RectObject, AbstractDebugSettingsPanel> fill) => new(title, () =>
    {
        var card = new RectObject(title).Column(padding: 28);
        card.Image("ui/rounded", DebugWidgets.Card);
        card.Rect("Title").Size(0, 64).Label(title, 44, Theme.Yellow, Align.Left);
        return card.With(fill(card));
    });

    private static LoggingSettingsDebugPanel Logging(RectObject card)
    {
        // Taller than an ordinary row to hold the button, whose 220 and a gap of 30 make up the
        // value's right inset of 250.
        var row = card.Row("Log level").Size(0, 104);
        var level = row.Rect("Value").Stretch(right: 250).Plain("", Color.White, Align.Right);
        return new(level, row.Rect("NextLevel").Anchor(Align.Right).Size(220, 104).TextButton(Tone.Blue, "Next", size: 40).Button);
    }

    private static PrivacyPolicyDebugPanel Privacy(RectObject card)
    {
        // Tuples are evaluated from left to right, so each switch comes above the group that
        // follows it. The groups get their rows further down, which does not change their place in
        // the card.
        var (isOn, android) = (card.Switch("Privacy window"), card.Group("Android"));
        var (usesForm, consent) = (card.Switch("Consent form"), card.Group("Consent"));
        return new()
        {
            PrivacyPolicyData = isOn,
            AndroidPanel = android,
            AndroidLinkText = android.Value("Policy"),
            UseAdMobConsentForn = usesForm,
            ConsentManagerPanel = consent.Add(new ConsentManagerDebugPanel
            {
                ConsentMutableData = consent.Switch("Consent can change"),
                FormAvailableData = consent.Switch("Form available"),
                PluginVersionText = consent.Value("Plug-in version"),
            }),
        };
    }

    /// <summary>
    /// Each Switch call adds a row as it runs, and initialisers run from top to bottom. Sorting
    /// these assignments differently would reorder the rows on screen.
    /// </summary>
    private static AnalyticsSettingsDebugPanel Analytics(RectObject card) => new()
    {
        LegacyEventSystemData = card.Switch("Legacy events"),
        FacebookData = card.Switch("Facebook"),
        GameAnalyticsData = card.Switch("GameAnalytics"),
        AppMetricaData = card.Switch("AppMetrica"),
        AppsFlyerData = card.Switch("AppsFlyer"),
        FirebaseData = card.Switch("Firebase"),
        MetrionData = card.Switch("Metrion"),
    };

    private static AppsFlyerSettingsDebugPanel AppsFlyer(RectObject card) => new()
    {
        PluginVersionText = card.Value("Plug-in version"),
        ConnectorVersionText = card.Value("Revenue connector"),
        DevKeyText = card.Value("Dev key"),
    };

    private static AdvertisingSettingsDebugPanel Advertising(RectObject card)
    {
        // Declared ahead because one assignment in the initialiser creates the group and the next
        // adds a row to it; the compiler rejects them the other way round.
        RectObject delay;
        return new()
        {
            EditorAdsAvailabilityData = card.Switch("Editor ads"),
            IronSourceAdsAvailabilityData = card.Switch("IronSource"),
            ApplovinAdsAvailabilityData = card.Switch("AppLovin"),
            CrossPromoAdsAvailabilityData = card.Switch("Cross-promotion"),
            ModulesHeader = card.Header("Ad types"),
            BannerAdsAvailabilityData = card.Switch("Banner"),
            InterstitialAdsAvailabilityData = card.Switch("Interstitial"),
            RewardedVideoAdsAvailabilityData = card.Switch("Rewarded video"),
            InGameAdsAvailabilityData = card.Switch("In-game ad"),
            DelayBeforeLoadingMedBannerObject = delay = card.Group("Delay"),
            DelayBeforeLoadingMedBannerText = delay.Value("Hand-over delay, s"),
        };
    }

    private static AppLovinSettingsDebugPanel AppLovin(RectObject card)
    {
        // Held in locals so that both rows are made before the headings below; calling Value in
        // the initialiser would put them after.
        var (key, appId) = (card.Value("SDK key"), card.Value("AdMob app id"));
        card.Header("Ad units");
        // Unlike Column, this layout does not ask for a vertical fit, so the area begins with a
        // height of 0 and does not ask to grow with its rows.
        var units = card.Rect("Units", new ColumnLayout { Alignment = Align.Top, StretchesChildren = true }).Size(0, 0);
        card.Header("Adapters");
        // The adapters group is made inside this initialiser, after its heading, so it ends the
        // card.
        return new()
        {
            SdkKeyText = key,
            AndroidAdMobAppIdText = appId,
            ModulesArea = units,
            ModuleRow = new("Unit", AdUnitRow),
            AdaptersArea = card.Group("Adapters"),
            AdapterRow = new("Adapter", AdapterRow),
        };
    }

    private static RectObject AdUnitRow()
    {
        // Holds the caption alone at first. With the unit id, which reaches from 10 to 50 above
        // the bottom, the row needs 60 + 50 = 110 units to keep the two apart.
        var row = new RectObject("Unit").Size(0, RowHeight);
        var title = row.Rect("Caption").Band(Align.Top, RowHeight).Plain("", DebugWidgets.Dim, Align.Left);
        // Starts inactive because it would overlap the caption in a row of 60.
        var unitId = row.Rect("Value").Band(Align.Bottom, 40).Offset(y: 10).Inactive().Plain("", Color.White, Align.Left);
        return row.With(new AppLovinModuleSettingsDebug(title, unitId));
    }

    private static RectObject AdapterRow()
    {
        // Built without the Row helper, because a template's root has no card to be added to. The
        // caption is empty until the panel gets its data.
        var row = new RectObject("Adapter").Size(0, RowHeight);
        return row.With(new AppLovinAdapterDataPanel(Caption(row, ""), ValueText(row)));
    }

    private static AmazonSettingsPanel Amazon(RectObject card) => new()
    {
        PluginVersionText = card.Value("Plug-in version"),
        NativeVersionText = card.Value("Native version"),
        AppIdText = card.Value("App id"),
        BannerSlotText = card.Value("Banner slot"),
        InterStaticSlotText = card.Value("Static interstitial"),
        InterVideoSlotText = card.Value("Video interstitial"),
        RewardSlotText = card.Value("Rewarded slot"),
    };

    private static CrossPromoSettingsDebugPanel CrossPromo(RectObject card)
    {
        // The info group is made here, before the position row, so the refresh time appears above
        // the position although both are filled in later.
        var (banner, inGame, info) = (card.Switch("Banner"), card.Switch("In-game ad"), card.Group("BannerInfo"));
        return new()
        {
            BannerAvailablitiyData = banner,
            InGameAdsAvailablitiyData = inGame,
            BannerInfo = info,
            BannerRefreshTime = info.Value("Banner refresh, s"),
            BannerPositionText = card.Value("Banner position"),
        };
    }

    /// <summary>Rows that are hidden together.</summary>
    private static RectObject Group(this RectObject card, string name) => card.Rect(name).Column();

    /// <summary>
    /// Answers the scene object rather than the label, so that a panel can hold the heading as an
    /// object, as the advertising card does with ModulesHeader.
    /// </summary>
    private static SceneObject Header(this RectObject card, string text) =>
        card.Rect("Header").Size(0, 76).Label(text, 36, alignment: Align.Left).SceneObject;

    private static RectObject Row(this RectObject card, string caption)
    {
        // The caption doubles as the rectangle's name. The width of 0 is stretched by the column
        // that the row is added to.
        var row = card.Rect(caption).Size(0, RowHeight);
        Caption(row, caption);
        return row;
    }

    private static Label Value(this RectObject card, string caption) => ValueText(card.Row(caption));

    private static BoolData Switch(this RectObject card, string caption)
    {
        var row = card.Row(caption);
        // Both badges take the same 104 by 52 place at the right end, so only one can be shown at
        // a time without overlap; BoolData is given the pair.
        return row.Add(new BoolData(Badge("on", Theme.Green), Badge("off", Theme.SoftInk)));

        RectObject Badge(string text, Color color)
        {
            var badge = row.Rect(text).Anchor(Align.Right).Size(104, 52);
            badge.Image("ui/rounded", color);
            badge.Rect("Text").Stretch(bottom: -4).Label(text, 32);
            return badge;
        }
    }

    /// <summary>
    /// Spans the whole row, while the value begins 330 units from the left, so a caption has to
    /// stay shorter than that to keep clear of a long value.
    /// </summary>
    private static Label Caption(RectObject row, string text) => row.Rect("Caption").Stretch().Plain(text, DebugWidgets.Dim, Align.Left);

    /// <summary>
    /// Aligned to the right, so values of different lengths end on one edge.
    /// </summary>
    private static Label ValueText(RectObject row) => row.Rect("Value").Stretch(left: 330).Plain("", Color.White, Align.Right);
}
