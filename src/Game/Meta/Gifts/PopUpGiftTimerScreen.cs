namespace Corvid.Splinter.Gui;

/// <summary>Unwraps and pays a gift, and moves the gift timer on.</summary>
public sealed class PopUpGiftTimerScreen(CUIGiftPopUp popUp) : RewardPopUpScreen(popUp)
{
    protected override RewardSource Source => RewardSource.Gift;

    public void ShowScreen(GiftTimerType type, long money)
    {
        popUp.SetActiveGift(type);
        popUp.TextGift.Text = FormatNumbers.Trim(money);
        Offer(money).OnComplete(popUp.StartGiftAnimation);
    }
}
