using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>Spins the wheel, for a video once the free spins are used up.</summary>
public sealed class CAdvertisingRouletteButton : BaseAdvertisingButton
{
    public required Label Text { get; init; }
    public required SceneObject AdImage { get; init; }
    public override AdvertisingButtonType AdvertisingButtonType => AdvertisingButtonType.Roulette;

    protected override void OnComponentCreation() => Placement = "roulette_reward";
}
