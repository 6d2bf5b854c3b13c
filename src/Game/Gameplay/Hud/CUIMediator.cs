/*
 * Gathers the HUD's widgets and the view commands in one component, which systems reach as
 * IUIMediator. It holds no logic: callers work on the widgets directly, and a command only passes
 * a signal to its subscribers. The widgets must be given at creation and cannot be swapped
 * afterwards.
 */
namespace Corvid.Splinter.Components;

public sealed class CUIMediator : EntityComponent<CUIMediator>, IUIMediator
{
    public required CUIAutoTap AutoTap { get; init; }
    public required CUIBarManagement BarManagement { get; init; }
    public required CUIShopMediator ShopMediator { get; init; }
    public required CUIBuildButtonCity BuildButton { get; init; }
    public required CUINotificationCity NotificationCity { get; init; }
    public required CUIProgressLevel ProgressMain { get; init; }
    public required CUIProgressBonus ProgressBonus { get; init; }
    public required CUIProgressCity ProgressCity { get; init; }
    public required CTutorial Tutorial { get; init; }
    public required CFader Fader { get; init; }
    public required CUIFlightMoneys FlightMoneys { get; init; }
    public required CUIBonusAnnouncer BonusAnnouncer { get; init; }
    public required CUIGiftTimer GiftTimer { get; init; }
    public required CAdvertisingBonusLevelsButtonsFacade AdvertisingBonusLevelsButtonsFacade { get; init; }
    public required CUIDailyTask DailyTask { get; init; }
    public required CUIShopSkinNotification ShopSkinNotification { get; init; }

    /// <summary>
    /// These exist as soon as the component does, so a system can subscribe before the first one is
    /// executed.
    /// </summary>
    public Command GoToCity { get; } = new();
    public Command GoToWorld { get; } = new();
    public Command GoToMap { get; } = new();
    public Command BackToMap { get; } = new();
    public Command UnlockCity { get; } = new();
    public Command UnlockMap { get; } = new();
}
