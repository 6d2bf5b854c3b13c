namespace Corvid.Splinter.Utils.Interfaces;

/// <summary>The one way by which systems reach the HUD, and the commands that move the view between sawmill, map and city.</summary>
public interface IUIMediator
{
    CUIAutoTap AutoTap { get; }
    CUIBarManagement BarManagement { get; }
    CUIShopMediator ShopMediator { get; }
    CUIBuildButtonCity BuildButton { get; }
    CUINotificationCity NotificationCity { get; }
    CUIProgressLevel ProgressMain { get; }
    CUIProgressBonus ProgressBonus { get; }
    CUIProgressCity ProgressCity { get; }
    CTutorial Tutorial { get; }
    CFader Fader { get; }
    CUIFlightMoneys FlightMoneys { get; }
    CUIBonusAnnouncer BonusAnnouncer { get; }
    CUIGiftTimer GiftTimer { get; }
    CAdvertisingBonusLevelsButtonsFacade AdvertisingBonusLevelsButtonsFacade { get; }
    CUIDailyTask DailyTask { get; }
    CUIShopSkinNotification ShopSkinNotification { get; }

    Command GoToCity { get; }
    Command GoToWorld { get; }
    Command GoToMap { get; }
    Command BackToMap { get; }
    Command UnlockCity { get; }
    Command UnlockMap { get; }
}
