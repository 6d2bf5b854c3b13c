using Corvid.Splinter.Systems;

namespace Corvid.Splinter.Gui;

/// <summary>Pays for a bonus level: the city's currency as it opens, money when it is claimed.</summary>
public sealed class PopUpBonusScreen(CUIBonusPopUp popUp) : RewardPopUpScreen(popUp)
{
    protected override RewardSource Source => RewardSource.BonusLevel;

    /// <param name="pieces">How many bonus pieces reached the truck. The truck may have been emptied since.</param>
    public void ShowPopUp(CityType city, int pieces)
    {
        M.Data.BonusLevelData.Credit(city, pieces);
        OfferAgain(city, pieces);
    }

    /// <summary>Offers the money of a bonus level whose pieces were credited before the game ended.</summary>
    public void OfferAgain(CityType city, int pieces)
    {
        SetActiveCityTypeObject(city);
        var reward = GetReward(pieces);
        popUp.TextCountBonusTimber.Text = $"{pieces}";
        popUp.TextCountMoney.Text = FormatNumbers.Trim(reward);
        Offer(reward);
    }

    private static long GetReward(int pieces) => BonusLevelConst.RewardMultiplier * UpgradeShop.AddPrice + (long)M.Data.CollectorData.Data.Value * pieces;

    private void SetActiveCityTypeObject(CityType city)
    {
        popUp.CityTypeObjects.ShowOnly(city);
        popUp.BackgroundTypeObjects.ShowOnly(city);
    }
}
