/*
 * Lists the sawmill's screens as templates, each pairing a name with the method that builds it,
 * and holds the templates of the money, bars and stages that are spawned onto them.
 * BuildGameScreen puts the main screen together: the layout classes add their widgets to one root
 * and return controllers, CUIMediator collects these, and GameScreen takes the mediator.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The screens of the sawmill, and the pieces that are spawned onto them.</summary>
public static class HudTemplates
{
    /// <summary>
    /// Each read makes a new list of new templates, unlike the properties below, which keep one
    /// template each.
    /// </summary>
    public static IEnumerable<Template> Screens =>
    [
        new(nameof(TopPanel), TopPanelLayout.Build),
        new(nameof(GameScreen), BuildGameScreen),
        new(nameof(InfoPopup), InfoLayout.Build),
        new(nameof(OfflineIncomeScreen), OfflineIncomeLayout.Build),
        new(nameof(PopUpMainScreen), LevelUpLayout.Build),
        new(nameof(PopUpBonusScreen), BonusRewardLayout.Build),
        new(nameof(TimberUpAnnouncerScreen), TimberUpLayout.Build),
    ];

    /// <summary>
    /// The template is made once and kept, while its lambda holds the recipe for the object. nameof
    /// keeps the template's name and the object's name the same.
    /// </summary>
    public static Template Money { get; } = new(nameof(Money), () => MoneyLayout.FloatingAmount(nameof(Money), 80, Theme.Yellow));
    public static Template GoldMoney { get; } = new(nameof(GoldMoney), () => MoneyLayout.FloatingAmount(nameof(GoldMoney), 92, Theme.Yellow));
    public static Template Bar { get; } = new(nameof(Bar), CityHudLayout.FlyingBar);
    /// <summary>
    /// The first marker has nothing before it to connect to, so it alone has no line. The finish
    /// differs from the middle by its star.
    /// </summary>
    public static Template StartStage { get; } = new(nameof(StartStage), () => CityHudLayout.Stage(nameof(StartStage), "icons/coin", hasLine: false));
    public static Template MiddleStage { get; } = new(nameof(MiddleStage), () => CityHudLayout.Stage(nameof(MiddleStage), "icons/coin", hasLine: true));
    public static Template FinishStage { get; } = new(nameof(FinishStage), () => CityHudLayout.Stage(nameof(FinishStage), "icons/star", hasLine: true));

    /// <summary>The widgets are listed back to front.</summary>
    private static RectObject BuildGameScreen()
    {
        var screen = new RectObject(nameof(GameScreen)).Stretch();
        // The weather and the income layer come before the mediator so that they lie behind the
        // widgets.
        CityWeatherLayout.Build(screen);
        MoneyLayout.IncomeLayer(screen);
        // C# runs an initializer's assignments in the order written, and each call here adds its
        // widget to the screen. Moving a line therefore changes what covers what, even though the
        // mediator gets the same values.
        var mediator = screen.Add(new CUIMediator
        {
            AutoTap = GaugeLayout.Build(screen),
            ProgressMain = ProgressLayout.Level(screen),
            ProgressBonus = ProgressLayout.Bonus(screen),
            ProgressCity = CityHudLayout.Progress(screen),
            GiftTimer = MetaButtonsLayout.GiftTimer(screen),
            DailyTask = MetaButtonsLayout.DailyTasks(screen),
            ShopSkinNotification = MetaButtonsLayout.SkinShop(screen),
            AdvertisingBonusLevelsButtonsFacade = OffersLayout.Build(screen),
            NotificationCity = CityHudLayout.Navigation(screen),
            ShopMediator = ShopLayout.Build(screen),
            BarManagement = CityHudLayout.BarLayer(screen),
            BuildButton = CityHudLayout.BuildButton(screen),
            BonusAnnouncer = BonusBannerLayout.Build(screen),
            Fader = TutorialLayout.Fader(screen),
            Tutorial = TutorialLayout.Hints(screen),
            FlightMoneys = MoneyLayout.CoinBurst(screen),
        });
        // The mediator goes in through the constructor, so all the widgets have to exist before
        // the screen's controller does.
        return screen.With(new GameScreen(mediator) { Animation = GuiController.AnimationType.None });
    }
}
