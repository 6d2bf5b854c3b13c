namespace Corvid.Splinter.Gui;

/// <summary>Pays for a completed level and decides what follows it. The saw stands until then.</summary>
public sealed class PopUpMainScreen(CUIPopUp popUp) : RewardPopUpScreen(popUp)
{
    protected override RewardSource Source => RewardSource.Level;

    private const int FirstBonusLevel = 10;

    private static int Level => M.Data.CollectorData.Data.Value;

    /// <summary>For the level just completed.</summary>
    internal static long Reward => ReadGameDataConfig.GetCostFormula(M.Config.GameConfig.Collector, Level - 1);

    public void ShowPopUp()
    {
        var reward = Reward;
        popUp.TextGift.Text = FormatNumbers.Trim(reward);
        Offer(reward);
    }

    /// <summary>What follows the payout.</summary>
    internal static async Task SetNextLevel()
    {
        var world = M.World;
        var hasCity = M.Data.CityData.Data.Count > 0;
        var isBonusStep = Level >= FirstBonusLevel && (Level - 1) % BonusLevelConst.IntervalLevel == 0;
        if (isBonusStep && hasCity && !world.RewardBonusLevel.IsActive)
        {
            world.BonusLevel.ActivateBonusLevel.Execute();
        }
        else if (Level < CityConst.UnlockMapLevel || hasCity)
        {
            world.Saw.IsPaused = false;
            world.UIMediator.AdvertisingBonusLevelsButtonsFacade.OnShowRewardBonusLevel.Execute();
        }
        else
        {
            world.MapService.CreateMap.Execute();

            // The tutorial gives the button its clicks back. It would miss one made during the slide, and keep the saw paused.
            world.UIMediator.NotificationCity.NotificationMapButton.Image.CatchesPointer = false;
            await world.UIMediator.NotificationCity.ShowNotificationMapButton();
            world.UIMediator.Tutorial.StartMetaTutorial.Execute();
        }
    }
}
