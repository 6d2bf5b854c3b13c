/*
 * Shows short effects for merging, cutting and building. The public methods pick a template and a
 * lifetime and pass them to Spawn, which takes a copy from M.Pool and starts ReturnToPool without
 * waiting for it. Callers get no handle, so an effect cannot be stopped early or moved through
 * this class.
 */
namespace Corvid.Splinter.Utils.Factory;

/// <summary>Plays effects at world positions. Each comes from the pool and goes back to it by itself.</summary>
public sealed class SpawnEffect : SpawnFactory
{
    // Seconds of game time.
    private const float TimeReturnToPollMergeEffect = 1f;
    /// <summary>
    /// An effect is taken away when its time is up, finished or not, so a longer one needs a larger
    /// number here.
    /// </summary>
    private const float TimeReturnToPollMainCuttingEffect = 2.5f;
    private const float TimeReturnToPollBonusCuttingEffect = 2.5f;
    private const float TimeReturnToPollRewardCuttingEffect = 2.5f;
    private const float TimeReturnToPollBuildingEffect = 1.5f;

    public required Template MergeEffect { get; init; }
    public required Template EasyCuttingEffect { get; init; }
    public required Template NormalCuttingEffect { get; init; }
    public required Template HardCuttingEffect { get; init; }
    public required IReadOnlyDictionary<CityType, Template> BonusCuttingEffects { get; init; }
    public required Template RewardCuttingEffect { get; init; }
    public required Template BuildingEffect { get; init; }

    public void SpawnMergeEffect(Vector3 position) => Spawn(MergeEffect, position, TimeReturnToPollMergeEffect, Quaternion.Identity);

    public void SpawnEasyCuttingEffect(Vector3 position) => Spawn(EasyCuttingEffect, position, TimeReturnToPollMainCuttingEffect);

    public void SpawnNormalCuttingEffect(Vector3 position) => Spawn(NormalCuttingEffect, position, TimeReturnToPollMainCuttingEffect);

    public void SpawnHardCuttingEffect(Vector3 position) => Spawn(HardCuttingEffect, position, TimeReturnToPollMainCuttingEffect);

    /// <summary>
    /// A city without an entry plays nothing and raises no error.
    /// </summary>
    public void SpawnBonusCuttingEffect(CityType type, Vector3 position)
    {
        if (BonusCuttingEffects.TryGetValue(type, out var effect))
            Spawn(effect, position, TimeReturnToPollBonusCuttingEffect);
    }

    public void SpawnRewardCuttingEffect(Vector3 position) => Spawn(RewardCuttingEffect, position, TimeReturnToPollRewardCuttingEffect);

    public void SpawnBuildingEffect(Vector3 position) => Spawn(BuildingEffect, position, TimeReturnToPollBuildingEffect, Quaternion.Identity);

    /// <summary>
    /// The copy is spawned before this returns; only its return to the pool is left running. Merge
    /// and building effects ask for identity rotation, while cutting effects pass null and leave
    /// the rotation to the pool.
    /// </summary>
    private static void Spawn(Template template, Vector3 position, float seconds, Quaternion? rotation = null) =>
        ReturnToPool(M.Pool.Spawn(template, position, rotation), seconds).Forget();

    /// <summary>
    /// This wait is what gives the effect back, so other code must not despawn the same copy.
    /// </summary>
    private static async Task ReturnToPool(SceneObject effect, float seconds)
    {
        await Wait.Seconds(seconds);
        M.Pool.Despawn(effect);
    }
}
