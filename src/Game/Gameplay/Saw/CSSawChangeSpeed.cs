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

    private static void RunFree(CSaw saw, bool isAccelerated)
    {
        saw.SetMoveSpeed(saw.BaseSpeed + (isAccelerated ? AcceleratedExtraSpeed : 0));
        saw.SetRotateSpeed(isAccelerated ? SpinStep : 0);
    }

    private static void UpdateDifference(CSaw saw)
    {
        var hardest = 0;
        foreach (var timber in saw.CuttingObjects)
            hardest = Math.Max(hardest, timber.Level);
        saw.Difference.SetForced(hardest == 0 ? 0 : hardest - saw.Level + (saw.IsAccelerated.Value ? 3 : 4));
    }

    private static void CalculateAccelerateSpeed(CSaw saw, bool isAccelerate)
    {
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
        saw.Difference.SetForced(0);
        RunFree(saw, isAccelerated: true);
        _isActiveBonus = true;
    }

    private void RunAgainst(CSaw saw, int difference)
    {
        if (difference <= 0)
        {
            RunFree(saw, saw.IsAccelerated.Value);
            return;
        }

        saw.SetMoveSpeed(saw.BaseSpeed * ReadGameDataConfig.GetMultiply(M.Config.GameConfig.Upgrade, saw.Level) / difference);
        saw.SetRotateSpeed(difference * SpinStep);
    }
}
