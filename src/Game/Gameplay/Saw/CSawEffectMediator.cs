/*
 * Switches the saw's effects on and off as its callers ask, and keeps no state of its own. The
 * trail and the speed boost switch independently, while the overheat effects exclude one another.
 */
using Splinter.Engine.Graphics;

namespace Corvid.Splinter.Components;

public sealed class CSawEffectMediator : EntityComponent<CSawEffectMediator>
{
    public required SceneObject AccelerationTrail { get; init; }
    public required SceneObject SpeedBoost { get; init; }
    public required ParticleSystem UpgradeSaw { get; init; }
    public required IReadOnlyDictionary<OverheatType, SceneObject> OverheatTypeObjects { get; init; }

    /// <summary>Shared by the blades; it reddens with the heat.</summary>
    public required Material Material { get; init; }

    public void EnableAccelerationTrail(bool isEnable) => AccelerationTrail.SetActive(isEnable);

    public void EnableSpeedBoost(bool isEnable) => SpeedBoost.SetActive(isEnable);

    public void PlayUpgradeSawEffect() => UpgradeSaw.Play();

    public void EnableOverheatEffect(OverheatType type)
    {
        // A type with no entry here turns all of them off.
        foreach (var (key, effect) in OverheatTypeObjects)
            effect.SetActive(key == type);
    }

    /// <summary>
    /// The boost stays hidden until a caller enables it.
    /// </summary>
    protected override void OnComponentCreation() => EnableSpeedBoost(false);
}
