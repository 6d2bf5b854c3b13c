using Corvid.Splinter.Systems;

namespace Corvid.Splinter.Gui;

/// <summary>Pays for a bonus level: the city's currency as it opens, money when it is claimed.</summary>
public sealed class PopUpBonusScreen(CUIBonusPopUp popUp) : RewardPopUpScreen(popUp)
{
    /// <param name="pieces">How many bonus pieces reached the truck. The truck may have been emptied since.</param>
    public void ShowPopUp(CityType city, int pieces)
    {
        SetActiveCityTypeObject(city);
        M.Data.BonusLevelData.AddCurrency(city, pieces);

        var reward = GetReward(pieces);
        popUp.TextCountBonusTimber.Text = $"{pieces}";
        popUp.TextCountMoney.Text = FormatNumbers.Trim(reward);
        Offer(reward);
    }

    public override void Close()
    {
        base.Close();
        M.World.DailyTaskService.Update.Execute((DailyTaskType.CompleteBonusLevel, 1));
    }

    protected override void OnPaid() => M.World.BonusLevel.Next.Execute();

    private static long GetReward(int pieces) => BonusLevelConst.RewardMultiplier * UpgradeShop.AddPrice + (long)M.Data.CollectorData.Data.Value * pieces;

    private void SetActiveCityTypeObject(CityType city)
    {
        popUp.CityTypeObjects.ShowOnly(city);
        popUp.BackgroundTypeObjects.ShowOnly(city);
    }
}
