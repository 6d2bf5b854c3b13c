/*
 * Wording of the daily tasks, and a task count that is separate from the number of texts.
 */
namespace Corvid.Splinter.Utils.Const;

public static class DailyTaskConst
{
    /// <summary>
    /// Not the number of texts below, of which there are sixteen.
    /// </summary>
    public const int TotalTasks = 4;

    /// <summary>
    /// Where a text names a target, such as the 15 here, the number is part of the literal and does
    /// not follow a target changed elsewhere.
    /// </summary>
    public const string AddTimbersText = "Add 15 timbers";
    public const string UpgradeSawText = "Upgrade your saw";
    public const string UpgradeIncomeText = "Uprade your income";
    public const string UpLevelText = "Complete 5 levels";
    public const string FillTruckText = "Fill up 5 carts";
    public const string EarnMoneyText = "Earn credits";
    public const string SpeedUpSawText = "Speed up your saw 7 times";
    public const string OverheatSawText = "Overheat your saw 5 times";
    public const string SpendMoneyText = "Spend credits";
    /// <summary>
    /// Players read "logs" where the code says bar.
    /// </summary>
    public const string SpendBarText = "Spend logs";
    public const string PlayMinutesText = "Play for minutes";
    public const string MergeTimbersText = "Merge 10 timbers";
    public const string EarnBarText = "Earn logs";
    public const string CompleteBonusLevelText = "Complete 3 bonus levels";
    public const string EnterGameText = "Enter the game";
    public const string SawTimbersText = "Cut timbers";
}
