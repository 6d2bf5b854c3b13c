/*
 * Sets the saw's travel and spin speeds from what it is cutting and whether it is accelerated.
 * Changes to CuttingObjects, and to IsAccelerated during a cut, go through UpdateDifference into
 * saw.Difference, whose subscription applies the speeds; with nothing to cut, RunFree sets them
 * directly. A speed boost sets fast free speeds and raises _isActiveBonus, which silences the
 * IsAccelerated and Difference subscriptions until the boost is deactivated.
 */
namespace Corvid.Splinter.Systems;

/// <summary>The harder the timber against the saw's level, the slower the saw travels and the faster its blade spins.</summary>
[RegisterAutomatically]
public sealed class CSSawChangeSpeed : OnComponentSystem<CSaw>
{
    private const float AcceleratedExtraSpeed = 5;
    private const float SpinStep = 202.5f;

    private bool _isActiveBonus;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MConfig>();

    protected override void OnComponentRegistered(CSaw saw)
    {
        ChangingSpeedAfterClicking(saw);
        ChangingSpeedDuringCutting(saw);
    }

    private static float FreeSpeed(CSaw saw, bool isAccelerated) => saw.BaseSpeed + (isAccelerated ? AcceleratedExtraSpeed : 0);

    /// <summary>
    /// Zero does not mean a still blade: CSSawMove adds its own 270 or 540 to the saw's rotate
    /// speed.
    /// </summary>
    private static float FreeSpin(bool isAccelerated) => isAccelerated ? SpinStep : 0;

    private static void RunFree(CSaw saw, bool isAccelerated)
    {
        saw.SetMoveSpeed(FreeSpeed(saw, isAccelerated));
        saw.SetRotateSpeed(FreeSpin(isAccelerated));
    }

    /// <param name="hardest">The highest level among the timbers being cut; 0 for none.</param>
    private static int CalculateDifference(CSaw saw, int hardest) => hardest == 0 ? 0 : hardest - saw.Level + (saw.IsAccelerated.Value ? 3 : 4);

    /// <summary>
    /// A timber of level 5 against a saw of level 3 gives 5 - 3 + 4 = 6, so the upgraded speed is
    /// divided by 6; accelerated, the offset is 3 and the divisor 5. A timber four levels below the
    /// saw gives 0 and does not slow it, which also keeps zero out of the division.
    /// </summary>
    private static float CalculateMoveSpeed(CSaw saw, int difference) => difference > 0
        ? saw.BaseSpeed * ReadGameDataConfig.GetMultiply(M.Config.GameConfig.Upgrade, saw.Level) / difference
        : FreeSpeed(saw, saw.IsAccelerated.Value);

    /// <summary>
    /// A difference of 6 gives 6 * 202.5 = 1215.
    /// </summary>
    private static float CalculateRotateSpeed(CSaw saw, int difference) => difference > 0 ? difference * SpinStep : FreeSpin(saw.IsAccelerated.Value);

    private static void RunAgainst(CSaw saw, int difference)
    {
        saw.SetMoveSpeed(CalculateMoveSpeed(saw, difference));
        saw.SetRotateSpeed(CalculateRotateSpeed(saw, difference));
    }

    private static void UpdateDifference(CSaw saw)
    {
        var hardest = 0;
        foreach (var timber in saw.CuttingObjects)
            hardest = Math.Max(hardest, timber.Level);
        saw.Difference.SetForced(CalculateDifference(saw, hardest));
    }

    private static void CalculateAccelerateSpeed(CSaw saw, bool isAccelerate)
    {
        // During a cut the difference has to be worked out again, because its offset depends on
        // IsAccelerated.
        if (saw.CuttingObjects.Count == 0)
            RunFree(saw, isAccelerate);
        else
            UpdateDifference(saw);
    }

    private void ChangingSpeedAfterClicking(CSaw saw)
    {
        var (reward, lifetime) = (M.World.RewardBonusLevel, saw.LifetimeDisposables);
        saw.IsAccelerated.Where(_ => !_isActiveBonus).Subscribe(isAccelerate => CalculateAccelerateSpeed(saw, isAccelerate)).AddTo(lifetime);
        reward.Activate.Where(_ => reward.IsSpeedBoost()).Subscribe(_ => CalculateSpeedWhenActiveBonus(saw)).AddTo(lifetime);
        reward.Deactivate.Where(_ => reward.IsSpeedBoost()).Subscribe(_ => _isActiveBonus = false).AddTo(lifetime);
    }

    private void ChangingSpeedDuringCutting(CSaw saw)
    {
        var (cutting, lifetime) = (saw.CuttingObjects, saw.LifetimeDisposables);
        cutting.Added.Merge(cutting.Removed).Subscribe(_ => UpdateDifference(saw)).AddTo(lifetime);
        cutting.Cleared.Subscribe(_ => RunFree(saw, isAccelerated: false)).AddTo(lifetime);
        saw.Difference.Where(_ => !_isActiveBonus).Subscribe(difference => RunAgainst(saw, difference)).AddTo(lifetime);
    }

    private void CalculateSpeedWhenActiveBonus(CSaw saw)
    {
        // The flag is still down on a first activation, so this also runs RunAgainst with 0.
        // RunFree must come after it, or the boosted speeds would be overwritten by those for the
        // current acceleration.
        saw.Difference.SetForced(0);
        RunFree(saw, isAccelerated: true);
        _isActiveBonus = true;
    }
}
