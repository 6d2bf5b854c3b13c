/*
 * Pays out the offers, one system for each kind. A system sees all the panels but binds only those
 * of its own kind, giving them the placement under which their video is requested. When
 * CSAdvertisingBonusLevelBase executes ActivateBonus, the panel is dressed as taken and Grant
 * runs: two kinds start a timed Boost, the other pays money at once. A boost lives in the panel's
 * TimerTween, so whoever kills that tween ends it.
 */
namespace Corvid.Splinter.Systems.Advertising;

/// <summary>What one kind of offer gives for its video.</summary>
public abstract class OfferGrantSystem(BonusRewardLevelType kind, string placement) : OnComponentSystem<CAdvertisingBonusLevelButton>
{
    private const float BoostSeconds = 30;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MConfig, MData>();

    protected sealed override void OnComponentRegistered(CAdvertisingBonusLevelButton offer)
    {
        if (offer.BonusRewardLevelType != kind)
            return;

        offer.Placement = placement;
        Prepare(offer);
        offer.ActivateBonus.Subscribe(_ =>
        {
            // Has to run before Grant: it kills the panel's TimerTween, which at this point is the
            // offer's countdown but after Grant would be the boost itself.
            offer.SetTaken(true);
            // Set before Grant so that it already names this kind when Boost executes Activate.
            M.World.RewardBonusLevel.BonusRewardLevelType = kind;
            Grant(offer);
        }).AddTo(offer.LifetimeDisposables);
    }

    protected virtual void Prepare(CAdvertisingBonusLevelButton offer) { }

    protected abstract void Grant(CAdvertisingBonusLevelButton offer);

    /// <summary>Runs the reward bonus and counts it down on the panel. Killing the countdown ends the bonus early.</summary>
    protected static void Boost(CAdvertisingBonusLevelButton offer, SceneObject? effect = null)
    {
        var reward = M.World.RewardBonusLevel;
        int? shownSeconds = null;
        reward.Activate.Execute();
        offer.Show();
        offer.TimerLeftObject.PunchTransform();
        effect?.SetActive(true);
        ShowTimeLeft(1);
        offer.TimerTween = Tween.Value(1, 0, BoostSeconds, ShowTimeLeft).SetEase(Ease.Linear).OnKill(() =>
        {
            reward.Deactivate.Execute();
            effect?.SetActive(false);
            offer.Hide();
        });

        void ShowTimeLeft(float share)
        {
            offer.TimerLeft.FillAmount = share;
            // The share left becomes whole seconds: 0.5 gives 15, and 0.98 gives 29.4, shown as
            // 29. The label is rewritten only when that number changes, and the initial null makes
            // the first call write.
            var seconds = (int)MathF.Round(Mathematics.Remap(0, 1, 0, BoostSeconds, share));
            if (seconds != shownSeconds)
                offer.TextLeft.Text = $"{shownSeconds = seconds}";
        }
    }
}

/// <summary>Doubled income for half a minute.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingBonusLevelFirst() : OfferGrantSystem(BonusRewardLevelType.First, "bonusX2_reward")
{
    protected override void Prepare(CAdvertisingBonusLevelButton offer) => offer.Effect.SetActive(false);

    protected override void Grant(CAdvertisingBonusLevelButton offer) => Boost(offer, offer.Effect);
}

/// <summary>Half the price of the next saw, as it stood when the offer appeared.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingBonusLevelSecond() : OfferGrantSystem(BonusRewardLevelType.Second, "bonus_money_reward")
{
    private long _money;

    protected override void Prepare(CAdvertisingBonusLevelButton offer) => offer.IsTimerStartShow.Where(isOffered => isOffered).Subscribe(_ =>
    {
        // Whole-number division drops an odd unit, so a cost of 1001 pays 500. The sum is kept so
        // that the payment equals the label even if the saw's level changes meanwhile.
        _money = ReadGameDataConfig.GetCost(M.Config.GameConfig.Upgrade, M.World.Saw.Level) / 2;
        offer.CountMoney.Text = $"+{FormatNumbers.Trim(_money)}";
    }).AddTo(offer.LifetimeDisposables);

    protected override void Grant(CAdvertisingBonusLevelButton offer)
    {
        M.World.UIMediator.FlightMoneys.FlightMoneyAnimation.Execute();
        M.Data.MoneyData.Earn(_money);
        offer.Hide();
    }
}

/// <summary>A racing saw for half a minute.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingBonusLevelThird() : OfferGrantSystem(BonusRewardLevelType.Third, "bonus_speed_reward")
{
    protected override void Grant(CAdvertisingBonusLevelButton offer) => Boost(offer);
}
