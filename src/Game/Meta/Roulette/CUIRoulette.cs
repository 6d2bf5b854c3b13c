using Corvid.Splinter.Utils.Roulette;

namespace Corvid.Splinter.Components;

public sealed class CUIRoulette : EntityComponent<CUIRoulette>
{
    public required CUIRouletteRewardElement RewardElement { get; init; }

    /// <summary>The wheel, parent of the sectors.</summary>
    public required SceneObject SpinTransform { get; init; }

    /// <summary>The saw in the middle, which turns against the wheel.</summary>
    public required SceneObject SawTransform { get; init; }

    public required SceneObject FxSpin { get; init; }

    /// <summary>Spins the wheel until this sector is under the pointer.</summary>
    public Command<CUIWeightedItem> Spin { get; } = new();

    /// <summary>Tells that the wheel has stopped on this sector.</summary>
    public Command<CUIWeightedItem> GetReward { get; } = new();

    public ReactiveProperty<bool> IsSpin { get; } = new();
    public List<WeightedRandom<CUIWeightedItem>.ItemContainer> WeightedItems { get; } = [];
    public IDisposable? SpinDisposable { get; set; }

    /// <summary>Degrees, from 0 to 360.</summary>
    public float Angle => SpinTransform.LocalEulerAngles.Z;
}
