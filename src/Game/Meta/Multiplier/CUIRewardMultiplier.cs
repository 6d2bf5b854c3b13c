using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Components;

/// <summary>The bar of multipliers over a rewarded button. Its pointer sweeps while the component is enabled.</summary>
public sealed class CUIRewardMultiplier : EntityComponent<CUIRewardMultiplier>
{
    public required RewardMultiplierView RewardMultiplierView { get; init; }
    public required SceneObject Background { get; init; }

    /// <summary>Seconds for one sweep from left to right.</summary>
    public float CycleDuration { get; init; } = 1.25f;

    public Ease Ease { get; init; } = Ease.InOutCubic;
    public IReadOnlyList<int> RewardMultipliers { get; init; } = [2, 3, 4, 3, 2];

    /// <summary>Each multiplier's share of the bar.</summary>
    public IReadOnlyList<float> RewardMultipliersWeights { get; init; } = [0.1f, 0.2f, 0.4f, 0.2f, 0.1f];

    public ReactiveProperty<int> CurrentMultiplierIndex { get; } = new();

    /// <summary>The pointer's place, from 0 at the left end to 1 at the right.</summary>
    public ReactiveProperty<float> Progress { get; } = new();

    /// <summary>The running sweep.</summary>
    public Tween? Tween { get; set; }

    public int CurrentRewardMultiplier => RewardMultipliers[CurrentMultiplierIndex.Value];
    public float RewardsWeightsSum => RewardMultipliersWeights.Sum();

    protected override void OnComponentEnable() => Background.SetActive(false);
}
