namespace Corvid.Splinter.Systems;

/// <summary>Sweeps the pointer of an enabled multiplier bar, and publishes the segment under it.</summary>
[RegisterAutomatically]
public sealed class CSUIRewardMultiplier : OnComponentSystem<CUIRewardMultiplier>
{
    /// <summary>The segment at a place from 0 to 1. What the weights leave uncovered belongs to the last.</summary>
    public static int SegmentAt(float place, IReadOnlyList<float> weights, float weightsSum)
    {
        var end = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            end += weights[i] / weightsSum;
            if (place < end)
                return i;
        }

        return weights.Count - 1;
    }

    protected override void OnComponentRegistered(CUIRewardMultiplier bar)
    {
        var (view, sum) = (bar.RewardMultiplierView, bar.RewardsWeightsSum);
        bar.Progress.Skip(1).Subscribe(view.OnVirtualUpdate).AddTo(bar.LifetimeDisposables);
        bar.CurrentMultiplierIndex.Skip(1).Subscribe(view.MultiplierChanged).AddTo(bar.LifetimeDisposables);

        bar.Tween?.Kill();
        bar.Tween = Tween.Value(0, 1, bar.CycleDuration, place => MovePointer(bar, place, sum)).SetEase(bar.Ease).SetLoops(-1, LoopType.Yoyo);

        view.SetupMultipliers(bar.RewardMultipliers, bar.RewardMultipliersWeights, sum);
        view.SetupPointerPoints();
    }

    protected override void OnComponentUnregistered(CUIRewardMultiplier bar) => bar.Tween?.Kill();

    private static void MovePointer(CUIRewardMultiplier bar, float place, float weightsSum)
    {
        // A disabled bar unregisters only after this frame's tweens, and must pay what the player saw at the click.
        if (!bar.Enabled)
            return;

        bar.Progress.Value = place;
        bar.CurrentMultiplierIndex.Value = SegmentAt(place, bar.RewardMultipliersWeights, weightsSum);
    }
}
